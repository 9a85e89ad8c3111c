/*
 * Settles an arena shot: ShootInArena finds the nearest hit, HitInArena scores it, and SetCombo
 * counts bullseyes in quick succession. bulletEndPos must be set here, because the visible bullet
 * is sent to it afterwards.
 */
using static FerroWind.Game.GamEnum;

namespace FerroWind.Game;

// What a shot does in the arena, where only the nearest thing counts and nothing costs health.
public abstract partial class GunsBasic
{
    const float ArenaReach = 100, ComboWindow = 1;
    const int Bullseye = 5;

    static readonly AudioType[] comboSounds = [AudioType.double_kill, AudioType.triple_kill, AudioType.ultra_kill];

    int _Combo;
    double _Last5Score = double.NegativeInfinity;

    void ShootInArena(Ray ray)
    {
        var nearest = Rays.CastNearest(ray, ArenaReach);
        bulletEndPos = nearest?.Point ?? ray.At(ArenaReach);
        if (nearest is { } hit)
            HitInArena(hit);
        DamageToken();
        EventCenter.Broadcast(EventTypeEnum.ScereReset);
    }

    void HitInArena(RayHit hit)
    {
        // Tag "4" gives 4; "6" or "Barrier" gives 0.
        int ring = int.TryParse(hit.Object.Tag, CultureInfo.InvariantCulture, out int value) && value is >= 1 and <= Bullseye
            ? value
            : 0;
        if (ring == Bullseye)
            SetCombo();
        if (hit.Object.Tag == Tags.Barrier)
            player.ShootUI.BarrierScale(hit.Object);
        if (hit.Object.GetInParents<BossTarget>() is not { } target)
            return;
        Game.AddAward(AwredType.Score, 0, target.isBomb ? 0 : ring);
        // A target hit outside the rings scores 0 but still takes 1 damage.
        ShootTargetAddScore(hit, Math.Max(1, ring));
    }

    void SetCombo()
    {
        // Bullseyes at 0, 0.8 and 1.6 seconds give 0, 1 and 2, the last playing triple_kill.
        // Lesser hits between them do not break the chain; only time does.
        _Combo = Clock.GameTime - _Last5Score > ComboWindow ? 0 : Math.Min(_Combo + 1, comboSounds.Length);
        _Last5Score = Clock.GameTime;
        if (_Combo == 0)
            return;
        ComAudio.Instance.PlaySound(comboSounds[_Combo - 1]);
        EventCenter.Broadcast(EventTypeEnum.ComboKill, _Combo);
    }
}
