/*
 * Gathers the strings by which code asks for a cat's animations, animator parameters and footstep
 * effects. The compiler catches a renamed constant but not a changed value, which still builds and
 * then no longer matches the name in the asset. Change a value only together with the asset that
 * bears it. Constants are also copied into the assemblies that use them, so those must be rebuilt
 * after a change.
 */
namespace Mewbury.Client.Characters;

/// <summary>The names that cat models, their animator and their effects agree on.</summary>
public static class CachingStr
{
    public const string animFinishTrigger = "finish";
    public const string animStartTrigger = "start";
    public const string animMoveType = "moveType";
    public const string animJustRun = "justRun";

    public const string animCloudRide = "cloud_ride";
    public const string animAirRide = "air";
    public const string animKickboardRide = "kickboard";
    public const string animSurfRide = "surfing";
    public const string animPetSpecial = "petSpecial";
    /// <summary>
    /// The popup for a collected cat starts its model on this one.
    /// </summary>
    public const string animIdle = "idle0";
    public const string animRun = "run";
    public const string animGift = "gift";
    public const string animFeed = "feed";
    public const string animFeed2 = "feed2";
    public const string animPut = "put";
    public const string animPut2 = "put2";
    public const string animSpringIdle = "idle2";
    public const string animChangeHat = "change_hat";
    public const string animChangeAcc = "change_acc";
    public const string animChangeClo = "change_clo";
    public const string animChangeFull = "change_full";
    public const string animSulk = "sulk";
    public const string animSurprise = "surprise";
    public const string animHuladance = "huladance";
    public const string animLevelUp = "level_up";
    public const string animHouseJump = "house_jump";
    public const string animJumpStart = "jump_start";
    public const string animJumpFinish = "jump_finish";
    public const string animBasketStart = "basket_start";
    public const string animBasketFinish = "basket_finish";
    public const string animAdvancedCatTowerStart = "cattower_start";
    public const string animAdvancedCatTowerLoop = "cattower_loop";
    /// <summary>
    /// Ends in "_end", as the secret base's last clip does, while jump and basket use "_finish"; a
    /// value cannot be worked out from its constant's name.
    /// </summary>
    public const string animAdvancedCatTowerFinish = "cattower_end";
    public const string animSecretBaseStart = "secretbase_start";
    public const string animSecretBaseLoop = "secretbase_loop";
    public const string animSecretBaseFinish = "secretbase_end";

    /// <summary>
    /// The five footstep names share the start "ef_footStep_", with its capital S, and differ only
    /// in the last word.
    /// </summary>
    public const string catFootNormal = "ef_footStep_normal";
    public const string catFootRain = "ef_footStep_rain";
    public const string catFootSnow = "ef_footStep_snow";
    public const string catFootCherry = "ef_footStep_cherry";
    public const string catFootBeach = "ef_footStep_beach";
}
