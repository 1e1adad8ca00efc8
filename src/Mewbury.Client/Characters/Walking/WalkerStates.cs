namespace Mewbury.Client.Characters;

/// <summary>What a character of the town is busy with.</summary>
public enum e_AiStateType
{
    None,
    Idle,
    IdleCallBack,
    Action,
    MoveTarget,
    SearchTarget,
    MoveStart,
    TargetAction,
    NormalAction,
    SpecialAction,
    TouchAction,
    PatrolAction,
    TimeTaskAction,
    StartRequestActon,
    RequestActon,
    Road,
    MyHome,
    EtcHome,
    Factory,
    BankShop,
    Fool,
    Sleep,
    InPlace,
    OutPlace,
    HouseWait,
    Stand,
}

/// <summary>How it moves meanwhile.</summary>
public enum e_CitizenAniType
{
    Idle,
    Action,
    Walk,
    Sleep,
    Fool,
    Build,
    Kart_Full,
    Kart_Empty,
}

/// <summary>What it holds.</summary>
public enum e_CitizenAccessoryType
{
    None,
    Hammer,
    Kart_Full,
    Kart_Empty,
}

/// <summary>A place that somebody is heading for.</summary>
public record struct s_VipPos(long vipGuid, Vector3 vipPos);
