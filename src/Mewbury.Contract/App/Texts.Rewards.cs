/*
 * Names what a player can receive, what a cat's skill does and how often an offer can be bought.
 * The skill texts differ in how their amount gets in: some have a place for it, others end in a
 * plus sign and leave the amount to be added behind.
 */
namespace Mewbury.Contract;

// The names of rewards, skills and purchase limits.
public static partial class Texts
{
    [English("Gold")]
    public const int Gold = 69;

    [English("Gems")]
    public const int Gems = 358;

    [English("Experience")]
    public const int Experience = 359;

    [English("Blueprint")]
    public const int RewardBlueprint = 360;

    [English("Mystery map")]
    public const int RewardMysteryMap = 361;

    [English("Power stone")]
    public const int RewardPowerStone = 362;

    [English("Cat")]
    public const int RewardCat = 363;

    [English("Stamina")]
    public const int Stamina = 364;

    [English("Friendship points")]
    public const int SocialPoints = 365;

    [English("Clovers")]
    public const int Clovers = 1483;

    /// <summary>
    /// The minus sign is in the wording, so pass the amount without one, together with its unit:
    /// "10%" gives "Work time -10%".
    /// </summary>
    [English("Work time -{0}")]
    public const int SkillProductionTime = 57;

    /// <summary>
    /// Has no placeholder; the amount has to be joined on after the plus sign.
    /// </summary>
    [English("Bonus yield +")]
    public const int SkillProductionBonus = 59;

    [English("Experience +")]
    public const int SkillExperience = 60;

    [English("Time -{0} s")]
    public const int SkillTimeCut = 293;

    [English("Reward +{0}")]
    public const int SkillRewardBonus = 294;

    /// <summary>
    /// Takes whole percents: 15 gives "Bonus +15%", while 0.15 would read as "Bonus +0.15%".
    /// </summary>
    [English("Bonus +{0}%")]
    public const int SkillChanceBonus = 295;

    [English("Time -{0}%")]
    public const int SkillTimeShare = 296;

    [English("No effect")]
    public const int SkillNone = 297;

    [English("Daily limit")]
    public const int ShopDescriptionKind1 = 3379;

    [English("Weekly limit")]
    public const int ShopDescriptionKind2 = 3380;

    [English("Monthly limit")]
    public const int ShopDescriptionKind3 = 3381;

    [English("Limited offer")]
    public const int ShopDescriptionKind4 = 3382;

    /// <summary>
    /// The numbers do not run on with the kinds: kind 4 is 3382, kind 5 is 3136 and kind 6 is 3135.
    /// A kind's text must be chosen by name, not by adding to the first number.
    /// </summary>
    [English("Season limit")]
    public const int ShopDescriptionKind5 = 3136;

    [English("One time only")]
    public const int ShopDescriptionKind6 = 3135;

    /// <summary>A reward's name and how many of it: "Gold X 200".</summary>
    [English("{0} X {1}")]
    public const int RewardNameTimes = 33760;
}
