/*
 * Previews a goal as a title and up to three cards, each a picture with a text. Layout creates the
 * cards and fills the arrays beside them, so the same index means the same card in all three.
 * StartLevelRewardPopup then plays the opening and fills them from the goal.
 */
namespace Mewbury.Client.Progress;

/// <summary>Shows what a goal of the level rewards brings to the town.</summary>
public sealed class UIPanelLevelRewardPopup : AnimatedPanel
{
    const int PictureCount = 3;

    Label titleLabel = null!;
    readonly Picture[] textureArr = new Picture[PictureCount];
    readonly Label[] descLabelArr = new Label[PictureCount];
    Widget[] cards = [];

    public void StartLevelRewardPopup(s_LevelUpContentReward _levelUpContent)
    {
        PlayOpening();
        titleLabel.Text = _levelUpContent.content;
        foreach (var (i, card) in cards.Index())
        {
            // The images decide how many cards show: two images hide the third card. Reading an
            // image for a hidden card would run past the list, but a missing text just becomes
            // blank.
            card.SetActive(i < _levelUpContent.popupImageList.Count);
            if (card.Node.IsActive)
                textureArr[i].Texture = MissionViews.IconOf(e_ResourceType.UI_BG, _levelUpContent.popupImageList[i]);
            descLabelArr[i].Text = _levelUpContent.popupTextList.ElementAtOrDefault(i) ?? "";
        }
    }

    public void ExitBtnClick()
    {
        Sfx.Click();
        ExitPanel();
    }

    /// <summary>
    /// Closes without the click sound, as a system close does.
    /// </summary>
    public void ExitPanel() => PlayClosing();

    public override void AndroidBackBtnClick() => ExitBtnClick();

    public override void SystemCloseCall() => ExitPanel();

    [Template(PanelNames.Folder + "UIPanelLevelRewardPopup")]
    Node Layout()
    {
        // The builder also stores each card's picture and paragraph under the card's own index.
        cards = Many<Widget>(
            PictureCount,
            i =>
                Card(textureArr[i] = Picture(220).OnTile(), descLabelArr[i] = Paragraph(width: 290, lines: 3, size: 28))
        );
        return Animated(Popup(Texts.GoalPreview, 900, ExitBtnClick, titleLabel = Heading(), Row(20, cards).Live()));
    }
}
