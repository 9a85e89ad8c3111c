/*
 * Finds what lies straight ahead and breaks it. InitTarget stores the target and the tweens around
 * it whenever the player has come to a stop; Shoot casts again to check the way and place the
 * effects, then breaks the stored _Target. Both casts fill the one hits list, so a result must be
 * used up before the next cast.
 */
namespace FerroWind.Game.Extras;

// The target ahead, and a shot of the player's own that breaks it outright: no score, no damage, no health.
public sealed partial class FreeMovePlayer
{
    const float Reach = 50;

    readonly List<RayHit> hits = [];
    BreakableItem? _Target;
    List<TweenStateBasic> _BarrierTweens = [];

    public void Shoot()
    {
        GunUsing.ShowShot();
        var crossed = CastAhead().ToLookup(hit => hit.Object.Tag);
        // A barrier anywhere within Reach stops the shot, even one behind the target.
        if (crossed.Contains(Tags.Barrier) || !crossed.Contains(Tags.Target))
            return;
        if (crossed.Contains(Tags.Double))
        {
            EventCenter.Broadcast(EventTypeEnum.Double);
            GunsBasic.ShowBonusEffect(GunsBasic.DoubleEffect, crossed[Tags.Double].First().Point);
        }
        foreach (var hit in crossed[Tags.Target])
            GunUsing.ShowHit(hit.Point);
        _BarrierTweens.ForEach(mover => mover.OrNone()?.StopTween());
        _Target.OrNone()?.Break();
    }

    public void ScaleTween(float v) => _BarrierTweens.ForEach(mover => mover.OrNone()?.ScaleTween(v));

    void InitTarget()
    {
        var struck = CastAhead().Select(hit => hit.Object).FirstOrDefault(item => item.Tag == Tags.Target);
        var root = (_Target = struck?.GetInParents<BreakableItem>())?.Object;
        // Climbs to the topmost ancestor, so that movers above or beside the target are collected
        // too.
        while (root?.Parent is { } above)
            root = above;
        _BarrierTweens = root?.GetAllInChildren<TweenStateBasic>(includeInactive: true) ?? [];
    }

    List<RayHit> CastAhead()
    {
        Rays.CastAll(Camera.Main!.RayThrough(Vector2.Zero), Reach, hits);
        return hits;
    }
}
