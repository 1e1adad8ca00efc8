namespace Mewbury.Client.DevTools;

/// <summary>The developers' level jump: a level is chosen above the player's, and the player is set to it at once.</summary>
public sealed partial class UILevelUpCheat : Component, QzUIPanelInterface
{
    const int BigStep = 10;

    /// <summary>The level that OK jumps to.</summary>
    public int gLevel;

    bool gIsClosing;

    static UserDataManager User => UserDataManager.Instance;
    static int NextLevel => User.UserLevel + 1;
    static int TopLevel => Math.Max(GameDataManager.Instance.user_max_level, NextLevel);

    /// <summary>Starts the choice at the next level, or with <paramref name="oneLevel"/> jumps to it at once.</summary>
    public void LevelUpCheat(bool oneLevel)
    {
        if (oneLevel)
        {
            Jump(NextLevel);
            return;
        }
        gLevel = NextLevel;
        ShowLevel();
    }

    public void LevelDown() => Step(-1);

    public void LevelUp() => Step(1);

    public void LevelDownMany() => Step(-BigStep);

    public void LevelUpMany() => Step(BigStep);

    public void LevelUpOk() => Jump(gLevel);

    public void ExitButtonClick()
    {
        if (gIsClosing)
            return;
        gIsClosing = true;
        Sfx.Click();
        UiManager.Instance.CloseUiPanelGameObj(Node);
    }

    public void AndroidBackBtnClick() => ExitButtonClick();

    public void SystemCloseCall() => ExitButtonClick();

    protected override void OnEnabled() => gIsClosing = false;

    void Step(int levels)
    {
        gLevel = Math.Clamp(gLevel + levels, NextLevel, TopLevel);
        ShowLevel();
    }

    void ShowLevel() => gLevelLabel.Text = Lang.Text(Texts.LevelNumber, gLevel);

    void Jump(int level)
    {
        ExitButtonClick();
        if (User.UserLevel < GameDataManager.Instance.user_max_level)
            User.AddExpSetLevel(Math.Min(level, GameDataManager.Instance.user_max_level));
    }
}
