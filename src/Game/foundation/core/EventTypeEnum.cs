namespace FerroWind.Game;

/// <summary>What happens in a shooting level, with what each event carries.</summary>
public enum EventTypeEnum
{
    GameOver, // bool (true: the level is won)
    LevelAweradShowReset,
    DiamondADAwared,
    ScereReset,
    SkillGas,
    Double,
    Threble,
    ShootOne,
    HintBoss,
    Oneble,
    HurtTarget, // float damage, BossTarget target
    ShootSmallLevel, // bool isDead (a barrier was hit), bool isDouble
    GenerateNextTarget, // int line
    ComboKill, // int count
    CloseWave,
    EncourageDestroy,
    FeverTime, // bool isInFever
    BossCombo,
    FeverGuide, // bool isShow
    WhiteScreen,
    RallyCombo,
    WhenFightPopup, // bool
    ArenaBomb,
}
