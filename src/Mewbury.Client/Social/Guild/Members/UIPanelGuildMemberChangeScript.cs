/*
 * Puts the grade's name into the question and, on OK, hands the caller's parameter to its
 * callback; cancelling only closes the panel.
 */
namespace Mewbury.Client.Social;

/// <summary>Asks whether to give a member a new grade.</summary>
public sealed partial class UIPanelGuildMemberChangeScript : AnimatedPanel
{
    public Action<object?>? OkbtnClickCallBack;
    public object? parameter;

    public void StartUIPanelGuildMemberChange(int _changeIndex, string _subText)
    {
        mainLabel.Text = Lang.Text(
            Texts.GuildGradeChangeQuestion,
            QzGuildManager.Instance.GetPositionNameByUserTypeIndex(_changeIndex)
        );
        subLabel.Text = _subText;
        PlayOpening();
    }

    void Ok()
    {
        Sfx.Click();
        // A null parameter skips the callback but the panel still closes, so the caller must set
        // both fields before OK is tapped.
        if (parameter is not null)
            OkbtnClickCallBack?.Invoke(parameter);
        UiManager.Instance.CloseUiPanelGameObj(Node);
    }

    void Close()
    {
        Sfx.Click();
        UiManager.Instance.CloseUiPanelGameObj(Node);
    }

    public override void AndroidBackBtnClick() => Close();
}
