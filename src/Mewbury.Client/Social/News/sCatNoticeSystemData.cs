/*
 * Carries one news item as a value: lists and rows each hold their own copy, so changes must be
 * stored back.
 */
namespace Mewbury.Client.Social;

/// <summary>One item of the game's news.</summary>
public struct sCatNoticeSystemData
{
    public int dbIdx;
    public string title;
    public string desc;
    public string texLink;
    public string? hyperLink;
    public s_RewardItemData rewardData;
    public Texture? tex;
    public bool isHyperLink;
    public bool isReadConfirm;
    public bool isRewarded;
}
