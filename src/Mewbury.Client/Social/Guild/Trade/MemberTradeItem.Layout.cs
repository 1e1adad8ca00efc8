/*
 * Builds the two templates of a trade cell: the player's card holds both faces, the other members'
 * card only the member face. Each template creates the component first so that the face builders
 * can fill its fields, then adds it to the card's node. Fields of a face that was not built stay
 * null, so `itemSet` reaches the player's face through null checks, while the tap button is set in
 * both.
 */
namespace Mewbury.Client.Social;

public sealed partial class MemberTradeItem
{
    public const string MyPath = PanelNames.SharedFolder + "UI_Guild/MyTradeItem";
    public const string OtherPath = PanelNames.SharedFolder + "UI_Guild/OtherTradeItem";
    public const float Width = 210;
    public const float Height = 250;
    const float IconSize = 110;
    const float PulseSeconds = 0.55f;
    const float PulseScale = 1.15f;

    Button itemButton = null!;

    // The other member's face.
    Node? memberObj;
    Picture? memberIcon;
    Label? memberGiven,
        memberAsked,
        memberName;

    // The player's own face, in its three states.
    Node? userObj,
        startOrderObj,
        runOrderObj,
        EndOrderObj;
    Picture? userIcon;
    ScaleTween? userIconPulse;
    Label? userGiven,
        userAsked,
        userAskTimeLabel;

    [Template(MyPath)]
    static Node MyLayout()
    {
        var cell = new MemberTradeItem();
        var card = Frame(cell, Tone.Go, cell.OwnFace(), cell.OtherFace());
        return card.Node.Add(cell).Node;
    }

    /// <summary>
    /// This template has no face for a request of the player's own: `UpdateUserTradeState` would
    /// meet null nodes there.
    /// </summary>
    [Template(OtherPath)]
    static Node OtherLayout()
    {
        var cell = new MemberTradeItem();
        var card = Frame(cell, Tone.Plain, cell.OtherFace());
        return card.Node.Add(cell).Node;
    }

    static Sprite Frame(MemberTradeItem cell, Tone tone, params Piece[] faces) =>
        Sprite(tone == Tone.Go ? Skin.Card : Skin.Well, Width, Height).Holding(faces).Tap(out cell.itemButton);

    Widget OtherFace()
    {
        var face = Column(
            6,
            Disc(IconSize + 16, memberIcon = Picture(IconSize)),
            Row(2, memberGiven = Outlined("0", 34), memberAsked = Outlined("/0", 34)).Hug(),
            memberName = Text("", 26).Sized(Width - 20, 34)
        );
        memberObj = face.Node;
        return face.At(0, 0);
    }

    Widget OwnFace()
    {
        var start = Column(8, Icon("plus", 90), Heading(Texts.GuildTradeAsk, 32)).At(0, 0);
        var run = Column(
                6,
                Disc(IconSize + 16, userIcon = Picture(IconSize)),
                Row(2, userGiven = Outlined("0", 34), userAsked = Outlined("/0", 34)).Hug(),
                Tag(Texts.GuildTradeCollect, Tone.Go)
            )
            .At(0, 0);
        // The tween is built disabled and swings between scale 1 and 1.15; `UpdateUserTradeState`
        // switches it on for a filled request.
        userIcon.WithTween(out ScaleTween pulse, PulseSeconds);
        (pulse.From, pulse.To, pulse.Style, pulse.Enabled) = (
            Vector3.One,
            new Vector3(PulseScale),
            TweenStyle.PingPong,
            false
        );
        userIconPulse = pulse;
        var end = Column(
                8,
                Icon("hourglass-not-done", 90),
                Note(Texts.GuildTradeNextIn, 26),
                userAskTimeLabel = Outlined("", 30)
            )
            .At(0, 0);
        (startOrderObj, runOrderObj, EndOrderObj) = (start.Node, run.Node, end.Node);
        // The three states lie on one spot and only the hourglass starts hidden;
        // `UpdateUserTradeState` picks the visible one once the state is known.
        var face = Stack(start, run, end.Hidden());
        userObj = face.Node;
        return face.At(0, 0);
    }
}
