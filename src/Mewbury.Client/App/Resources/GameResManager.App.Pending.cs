/*
 * Answers the reward icon, name and grade calls without reading the reward: a picture or sprite
 * comes back unchanged, the name is "--" and the grade is 0.
 */
namespace Mewbury.Client.App;

public partial class GameResManager
{
    public Picture IconTextureSetByRewardDate(Picture picture, s_RewardItemData reward) => picture;

    public Sprite IconSpriteSetByRewardDate(
        Sprite sprite,
        s_RewardItemData reward,
        bool big = false,
        bool iconHide = false
    ) => sprite;

    public string IconNameByRewardDate(s_RewardItemData reward, bool iconHide = false) => "--";

    public int ItemGreadByRewardDate(s_RewardItemData reward) => 0;

    public Picture IconTextureSetEventObjByEventObjIndex(Picture picture, int eventIndex) => picture;
}
