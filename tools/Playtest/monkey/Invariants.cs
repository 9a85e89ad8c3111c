using System.Runtime.CompilerServices;

namespace FerroWind.Tools;

public sealed class BrokenInvariantException(string message) : Exception(message);

/// <summary>What holds after every frame, whatever the player does.</summary>
static class Invariants
{
    /// <summary>The same coins, added up in another order, may differ by this share.</summary>
    const double Rounding = 1e-12;

    public static void Check(Playtest game)
    {
        var save = game.Save;
        Require(double.IsFinite(save.CoinsNum) && save.CoinsNum >= 0);
        Require(save is { DiamondNum: >= 0, RallyTimes: >= 0, ArenaTimes: >= 0, ShootingBullet: >= 0, NeedSendGunNum: >= 0 });
        Require(save.SelectGun >= 1 && save.SelectGun <= save.MaxGunLevel);
        // The board is laid out in the scene's first frame.
        if (!game.IsHome || game.Economy.spacesManager.SpaceList is [])
            return;
        Require(Clock.TimeScale == 1);
        Require(game.Run.Input.Pointer.IsDown || !game.Economy.bowsManager.Image_Drag.Object.ActiveSelf);
        CheckBoard(game);
    }

    public static void CheckNothingLost(Belongings before, Belongings after) => Require(
        after.Coins >= before.Coins * (1 - Rounding) && after.Diamonds >= before.Diamonds
        && after.Guns >= before.Guns && after.OwedGuns >= before.OwedGuns,
        $"a restart loses nothing, but {before} became {after}");

    static void CheckBoard(Playtest game)
    {
        // With the guns that are merging into others, which have left the board but not yet the save.
        var guns = game.Guns.Concat(game.Economy.WaitToDesPool.GetAllInChildren<Draggable>()).ToList();
        var boxes = game.Boxes;
        var offered = (PanelManager.Instance.GetUI(ComPanelType.LevelUpPanel) as LevelUpPanel) is { IsOpen: true } offer
            ? offer.Pending?.occuedSpace
            : null;
        foreach (var (index, saved) in game.Save.SpaceUseList!.Index())
        {
            var cell = game.Economy.spacesManager.SpaceList.ElementAtOrDefault(index);
            var here = guns.FindAll(it => it.currentOccupiedSpace == cell);
            int shown = here is [var first, ..] ? first.ID : Playtest.Empty;
            int things = here.Count + boxes.Count(box => box.gettargetSpace == cell) + (cell is not null && cell == offered ? 1 : 0);
            if (shown != saved || things != (cell is { isOccupied: true } ? 1 : 0))
                throw new BrokenInvariantException(
                    $"Cell {index} shows gun {shown}, is saved as {saved}, holds {things} things; occupied: {cell?.isOccupied}.");
            if (here is [{ IsBusy: false } gun] && Playtest.PlaceOf(gun) - Playtest.PlaceOf(cell!) is var offset && offset.Length() > 1)
                throw new BrokenInvariantException($"The gun of cell {index} stands {offset} beside it.");
        }
    }

    static void Require(bool holds, [CallerArgumentExpression(nameof(holds))] string what = "")
    {
        if (!holds)
            throw new BrokenInvariantException($"Broken: {what}");
    }
}
