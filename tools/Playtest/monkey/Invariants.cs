/*
 * Throws a BrokenInvariantException when the game's state contradicts itself. Check looks at the
 * save in every scene, and at home also at the time scale, the drag image and, through CheckBoard,
 * at the match between board and save. The monkey calls it after a frame, unless the frame before
 * ended under an overlay. CheckRestart does more than look: it quits the game, moves its calendar
 * and starts it again, comparing the Belongings from before and after.
 */
using System.Runtime.CompilerServices;

namespace FerroWind.Tools;

public sealed class BrokenInvariantException(string message) : Exception(message);

/// <summary>What holds after every frame, whatever the player does.</summary>
static class Invariants
{
    public static void Check(Playtest game)
    {
        var save = game.Save;
        // IsFinite also refuses NaN and infinity, and infinity would pass the comparison with
        // zero.
        Require(double.IsFinite(save.CoinsNum) && save.CoinsNum >= 0);
        Require(save is { DiamondNum: >= 0, RallyTimes: >= 0, ArenaTimes: >= 0, ShootingBullet: >= 0, NeedSendGunNum: >= 0 });
        Require(save.SelectGun >= 1 && save.SelectGun <= save.MaxGunLevel);
        // The board is laid out in the scene's first frame.
        if (!game.IsHome || game.Economy.spacesManager.SpaceList is [])
            return;
        Require(Clock.TimeScale == 1);
        // The drag image may show only while a finger is down, so one left behind after a release
        // is caught here.
        Require(game.Run.Input.Pointer.IsDown || !game.Economy.bowsManager.Image_Drag.Object.ActiveSelf);
        CheckBoard(game);
    }

    /// <summary>Quits and starts again, which must lose nothing and pay nothing twice.</summary>
    public static void CheckRestart(Playtest game, TimeSpan away)
    {
        var before = Belongings.Of(game);
        // Must be asked before the quit, while the reward is still on show. Such a reward is
        // missing from the count before, so a gain is then allowed, but a loss still is not.
        bool isMoreDue = Belongings.IsRewardOnShow();
        game.Quit().Calendar.Now += away;
        var after = Belongings.Of(game.Start());
        Require(after.Covers(before) && (isMoreDue || before.Covers(after)),
            Invariant($"a restart turned {before} into {after}"));
    }

    static void CheckBoard(Playtest game)
    {
        // With the guns that are merging into others, which have left the board but not yet the save.
        var guns = game.Guns.Concat(game.Economy.WaitToDesPool.GetAllInChildren<Draggable>()).ToList();
        // Boxes and an open level-up offer claim cells too, though no gun stands there yet.
        var otherClaims = game.Boxes.ConvertAll(box => box.gettargetSpace);
        if (PanelManager.Instance.GetUI(ComPanelType.LevelUpPanel) is LevelUpPanel { IsOpen: true, Pending: { } offer })
            otherClaims.Add(offer.occuedSpace);
        foreach (var (index, saved) in game.Save.SpaceUseList!.Index())
        {
            // A saved entry beyond the board gets a null cell. That counts as unoccupied, so the
            // entry passes only if it is saved as empty.
            var cell = game.Economy.spacesManager.SpaceList.ElementAtOrDefault(index);
            var here = guns.FindAll(it => it.currentOccupiedSpace == cell);
            int shown = here is [var first, ..] ? first.ID : Playtest.Empty;
            // A cell holds one thing if it is occupied and none if not. A gun on a cell that a box
            // also claims makes two, and fails.
            int things = here.Count + otherClaims.Count(claimed => claimed == cell);
            if (shown != saved || things != (cell is { isOccupied: true } ? 1 : 0))
                throw new BrokenInvariantException(
                    Invariant($"Cell {index} shows gun {shown}, is saved as {saved}, holds {things} things; ")
                    + $"occupied: {cell?.isOccupied}.");
            // A busy gun may be away from its cell; an idle one must lie within one unit of it.
            if (here is [{ IsBusy: false } gun])
                Require(Vector2.Distance(Playtest.PlaceOf(gun), Playtest.PlaceOf(cell!)) < 1);
        }
    }

    /// <summary>
    /// The compiler fills in the condition's source text, so a failed check names itself unless the
    /// caller passes a message.
    /// </summary>
    static void Require(bool holds, [CallerArgumentExpression(nameof(holds))] string what = "")
    {
        if (!holds)
            throw new BrokenInvariantException($"Broken: {what}");
    }
}
