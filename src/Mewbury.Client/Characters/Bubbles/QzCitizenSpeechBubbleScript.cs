namespace Mewbury.Client.Characters;

/// <summary>
/// What a character says. It goes after a time, or blinks on and off until it is removed, and is not seen while a
/// window's dark backdrop covers the town, nor while it would lie among the items of a ring open over the town.
/// </summary>
public sealed class QzCitizenSpeechBubbleScript : OverheadBubble
{
    const float desrotyTime = 5;
    const float waitTime = 5;
    const float Margins = 80;
    const float WrappedWidth = 420;

    public Label label = null!;
    Sprite background = null!;
    Widget root = null!;
    float runnigTime = desrotyTime;
    bool bubbleEnable;
    bool bubbleLoop = true;
    bool bubbleShow = true;

    /// <summary>The line lies among the items of a ring open over the town, and makes way for them.</summary>
    bool givesWayToRing;

    /// <summary>A new bubble over the town.</summary>
    public static QzCitizenSpeechBubbleScript Create() =>
        UiManager
            .Instance.AddFieldHud(e_FieldBalloonGroup.SpeechBubbleHUD, GameDataManager.Instance.SpeechMainBubblePrefab!)
            .Require<QzCitizenSpeechBubbleScript>();

    /// <summary>Without an end time the bubble blinks.</summary>
    public void SpeechBubbleSetting(Node speaker, string text, float endTime, bool isField)
    {
        background.Node.LocalPosition = new(0, 60, 0);
        FloatOver(speaker);
        (bubbleEnable, bubbleLoop) = (true, true);
        Say(text, endTime, fits: isField);
    }

    public void SpeechBubbleUpdate(string text, float endTime) => Say(text, endTime, fits: true);

    public void SpeechBubbleDelete()
    {
        if (bubbleEnable)
            RemoveWithAnchor();
    }

    /// <summary>The bubble only keeps the tap from the town.</summary>
    public void OnTouchClick() { }

    protected override void OnUpdate()
    {
        givesWayToRing = TownOverlays.HasRingIn(background.WorldArea, givesWayToRing);
        root.Alpha = DarkBackdrop.IsAnySeen || givesWayToRing ? 0 : 1;
        if ((runnigTime -= Clock.Delta) > 0)
            return;
        if (bubbleEnable && !bubbleLoop)
            RemoveWithAnchor();
        else
            ShowFor(!bubbleShow, bubbleShow ? waitTime : desrotyTime);
    }

    void Say(string text, float endTime, bool fits)
    {
        bubbleLoop &= endTime <= 0;
        ShowFor(true, endTime > 0 ? endTime : desrotyTime);
        label.Text = text;
        if (fits)
            background.Width = Math.Min(label.Width, WrappedWidth) + Margins;
    }

    void ShowFor(bool shown, float seconds)
    {
        (bubbleShow, runnigTime) = (shown, seconds);
        background.SetActive(shown);
    }

    [Template(PanelNames.SharedFolder + "NpcSpeechBubble")]
    [Template(PanelNames.SharedFolder + "NpcSpeechMainBubble")]
    Node Layout()
    {
        label = Text(size: 28);
        background = Sprite(Skin.Bubble, WrappedWidth + Margins, 84)
            .Holding(label.At(0, 0), Sprite(Skin.BubbleTail, 44, 30).Corner(Pivot.Bottom, 0, -9));
        label.MaxWidth = WrappedWidth;
        return root = Spot(
            "SpeechBubble",
            background.At(0, 60),
            Box(60, 30).At(0, 60).With(out HitArea _).With(out SpeechTouch _)
        );
    }
}
