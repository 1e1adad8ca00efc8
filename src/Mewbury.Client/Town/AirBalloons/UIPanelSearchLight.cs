/*
 * Shows a dialog with the gold that the balloon reward table holds for the player's level. Layout
 * builds it with an amount of 0, and Open looks up the real one.
 */
namespace Mewbury.Client.Town;

/// <summary>Tells how much gold an air balloon holds at the player's level.</summary>
public sealed class UIPanelSearchLight : Component, QzUIPanelInterface
{
    public Label gTitleLabel = null!;
    public Label gBodyLabel = null!;
    public Label gRewardGoldLabel = null!;
    public Sprite gGoldSprite = null!;
    public Button gExitBtn = null!;

    public void Open()
    {
        // Hands over the shared table together with the call that reads it, ahead of the lookup; a
        // level without an entry shows 0.
        var loads = Loaded(
            ref GameDataManager.Instance.gAirBalloonRewardDic,
            LocalJsonCallManager.Instance.GetAirBalloonRewardData
        );
        gRewardGoldLabel.Text = Numerals.Grouped(loads.GetValueOrDefault(UserDataManager.Instance.UserLevel));
    }

    /// <summary>
    /// The button, the Android back key and a close by the system all end here.
    /// </summary>
    public void ExitBtnClick() => UiManager.Instance.CloseUiPanelGameObj(Node);

    public void AndroidBackBtnClick() => ExitBtnClick();

    public void SystemCloseCall() => ExitBtnClick();

    [Template(PanelNames.Folder + "UIPanelAirBalloonPopup")]
    Node Layout()
    {
        // Popup makes the title and the close button itself, so they are taken from the dialog
        // afterwards.
        var dialog = Popup(
            Texts.SearchlightTitle,
            900,
            ExitBtnClick,
            Row(
                28,
                Icon(AirBalloon.Model, 240).OnTile(Theme.Sky),
                gBodyLabel = Paragraph(Texts.SearchlightStory, 480, lines: 5)
            ),
            Well(
                Row(
                        14,
                        Text(Texts.BalloonHolds, 36),
                        gGoldSprite = Icon("icon_gold"),
                        gRewardGoldLabel = Amount("0", 44)
                    )
                    .Hug()
            )
        );
        (gTitleLabel, gExitBtn) = (dialog.Title, dialog.CloseButton);
        return dialog;
    }
}
