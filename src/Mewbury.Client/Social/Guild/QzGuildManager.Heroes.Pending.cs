namespace Mewbury.Client.Social;

public partial class QzGuildManager
{
    /// <summary>The share of power that a cat's skills add on a guild raid.</summary>
    public int HeroSkillAttackPercent(s_UserHeroData hero) => 0;
}
