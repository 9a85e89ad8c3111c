namespace FerroWind.Game;

// Finding two equal guns: for the hand that points them out, and for the automatic merge.
public sealed partial class BowsManager
{
    const float AutoMergeSeconds = 0.5f, HandDelay = 5;

    public Image handImage = null!;
    public Button autoComBtn = null!;

    Routine? autoMerge, handWait;

    /// <summary>Each gun that can be merged now, with its first partner.</summary>
    public IEnumerable<(Draggable Gun, Draggable Partner)> Pairs()
    {
        var free = Guns.FindAll(static gun => !gun.IsBusy && gun.ID < maxLevelLimit - 1);
        foreach (var gun in free)
            if (free.Find(other => other != gun && other.ID == gun.ID) is { } partner)
                yield return (gun, partner);
    }

    /// <summary>Merges one pair, and goes on doing so until the scene ends.</summary>
    public void AutoCompare()
    {
        autoMerge?.Stop();
        autoMerge = this.After(AutoMergeSeconds, AutoCompare);
        CloseHandGuide();
        if (Pairs().LastOrDefault() is ({ } d1, { } d2))
            d1.CheckAndExecute(d2.Object);
    }

    void CheckGuideHand(bool open)
    {
        if (open && handImage.Object.ActiveSelf)
            return;
        handWait?.Stop();
        if (open)
            handWait = this.After(HandDelay, ShowGuideHand);
        else
            CloseHandGuide();
    }

    void ShowGuideHand()
    {
        if (Pairs().FirstOrDefault() is not ({ } startPos, { } endPos))
        {
            CloseHandGuide();
            return;
        }
        HanddDoAnim(startPos, endPos);
    }

    // One move from the gun to its partner. Then the pair is looked for anew: a merge or a drag may have broken it up.
    void HanddDoAnim(Draggable startPos, Draggable endPos)
    {
        handImage.SetActive(true);
        handImage.Object.Position = startPos.Object.Position;
        handImage.TweenPosition(endPos.Object.Position, 1).Then(ShowGuideHand);
    }

    void CloseHandGuide()
    {
        handImage.KillTweens();
        handImage.SetActive(false);
    }
}
