/*
 * Accepts the hero model and level reward calls and returns at once, changing no state.
 */
namespace Mewbury.Client.Progress;

public partial class MainQuest
{
    public void ShowHeroModel(bool shown) { }

    public void LevelRewardEffect() { }
}
