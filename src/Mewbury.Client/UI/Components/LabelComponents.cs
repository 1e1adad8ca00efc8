namespace Mewbury.Client.UI;

/// <summary>Fills its label with a localized text whenever it is shown.</summary>
public sealed class QzUiLocalization : Component
{
    public int textIndex;
    public eLocalLanguageType eLocalLanType;

    /// <summary>The text last applied.</summary>
    public string localizationText = "";

    private Label? uiLocalizationLabel;

    public void LabelChangeTypeIndex()
    {
        localizationText = LocalizationManager.Instance.GetJsonLabelTypeIndex(eLocalLanType, textIndex);
        uiLocalizationLabel?.Text = localizationText;
    }

    protected override void OnCreated() => uiLocalizationLabel = Node.Get<Label>();

    protected override void OnEnabled()
    {
        uiLocalizationLabel ??= Node.Get<Label>();
        if (uiLocalizationLabel is not null)
            LabelChangeTypeIndex();
    }
}

/// <summary>Opens the web link under a click on its label.</summary>
public sealed class UILabelHyperlink : Component, IClickHandler
{
    public void OnClick()
    {
        if (Node.Get<Label>() is not { } label)
            Debug.LogError($"{Node} has no label to read links from.");
        // The text may come from a server or another player, so nothing but a web page is opened.
        else if (
            Uri.TryCreate(label.LinkAt(UiInput.Current.LastWorldPoint), UriKind.Absolute, out var link)
            && link.Scheme is "http" or "https"
        )
            GameUtilManager.Instance.OpenURL(link.AbsoluteUri);
    }

    protected override void OnCreated()
    {
        if (Node.Get<HitArea>() is null)
            Debug.LogError($"{Node} needs a hit area for its links.");
    }
}

/// <summary>Puts a sprite just beside the end of a label's text.</summary>
public sealed class AutoMovePostion : Component
{
    public int PosDir = -1;
    public int PosGap;
    public Sprite ChildSprite = null!;
    public Label ParentLabel = null!;

    protected override void OnFirstFrame() =>
        ChildSprite.Node.LocalPosition = new(
            (ParentLabel.PrintedSize.X / 2 + PosGap) * PosDir,
            ChildSprite.Node.LocalPosition.Y,
            0
        );
}

/// <summary>A gauge with its value, and a time until it is full.</summary>
public sealed class QzGageScript : Component
{
    public Label gageLabel = null!;
    public Label timeLabel = null!;
    public ProgressBar gageSlider = null!;

    public void GageLabelUpdate(int now, int max)
    {
        GageTimeLabelActive(now < max);
        gageSlider.Value = now < max ? (float)now / max : 1;
        gageLabel.Text = $"{Numerals.Grouped(now)}/{Numerals.Grouped(max)}";
    }

    public void GageTimeUpdate(int seconds) => timeLabel.Text = GameUtilManager.Instance.IntSecondToTimeString(seconds);

    public void GageTimeLabelActive(bool show) => timeLabel.SetActive(show);
}
