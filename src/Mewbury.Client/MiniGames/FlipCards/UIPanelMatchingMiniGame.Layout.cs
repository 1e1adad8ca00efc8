/*
 * Builds the widget tree of the flip-card screen and, while building, fills the fields through
 * which the play code reaches its nodes, labels and boosters. Layout is the entry and calls
 * ClockLayout, SideColumn and Effects for the parts. Each of them assigns fields as a side effect,
 * so a widget taken out here leaves its field null for the code that uses it. BoosterEntry also
 * appends to gMatchingItemList, which has to be filled before OnCreated attaches the click
 * handlers.
 */
namespace Mewbury.Client.MiniGames;

public sealed partial class UIPanelMatchingMiniGame
{
    /// <summary>
    /// The numbers keep the layers apart: effects 32, cover 35, banner 40, tutorial 45.
    /// FlyingCloverDepth, at 30, is lower than these four, so a change to one must keep the order.
    /// </summary>
    const int BannerDepth = 40;
    const int CoverDepth = 35;
    const int TutorialDepth = 45;
    const int EffectDepth = 32;
    const float BoardX = 120;
    const float BoardY = -70;
    const float SideX = -730;
    const float GaugeWidth = 900;

    /// <summary>
    /// One row for each booster button. The order here is the order of the buttons and of
    /// gMatchingItemList, and IconOf looks the icon up by Item, so Item must stay unique.
    /// </summary>
    static readonly (eMiniItem Kind, eMatchingItem Item, string Icon)[] BoosterEntries =
    [
        (eMiniItem.TIME_PLUS, eMatchingItem.TIME_PLUS, "icon_flip_time"),
        (eMiniItem.RAND, eMatchingItem.RAND, "icon_flip_01"),
        (eMiniItem.SHOW, eMatchingItem.SHOW, "icon_flip_02"),
    ];

    public Node cardTrf = null!;
    public Node gCardBoardTrf = null!;
    public Sprite gBackStage = null!;
    public Sprite gPointIcon = null!;
    public Label gTimePlusLabel = null!;
    public Node gEnchantingEff = null!,
        gStartEff = null!,
        gEndEff = null!,
        gMatchingEff1 = null!,
        gMatchingEff2 = null!,
        gItemEff1 = null!,
        gItemEff2 = null!,
        gTimePlusGroup = null!;
    public ProgressBar gTimeGaugeTex = null!;

    /// <summary>
    /// For an item without a row, such as NONE, FirstOrDefault gives a default tuple whose Icon is
    /// null, and the result is an empty name instead of null.
    /// </summary>
    static string IconOf(eMatchingItem item) => BoosterEntries.FirstOrDefault(entry => entry.Item == item).Icon ?? "";

    [Template(PanelNames.Folder + "UIPanelMatchingMiniGame")]
    Node Layout()
    {
        // Both board fields name this one node, so moving or clearing either affects the other.
        var board = Spot("Board").At(BoardX, BoardY);
        (gCardBoardTrf, cardTrf) = (board.Node, board.Node);
        gBackStage = Sprite("", 1100, 1000).At(BoardX, BoardY);
        // Shares the stage's position but is 20 wider (1120 against 1100). It stays hidden until
        // Choose shows it for a booster that waits for a target.
        var highlight = Sprite(Skin.Selection, 1120, 1000).At(BoardX, BoardY).Hidden();
        gMapHighlightObj = highlight.Node;
        return Screen(
            Scenery(Theme.Heather),
            gBackStage,
            highlight,
            board,
            ClockLayout().Edge(Pivot.Top, BoardX, -40),
            // The score and the boosters keep beside the board and above the hint, however wide the window.
            SideColumn().At(SideX, 130),
            Spot("Effects", Effects()),
            Cover(CoverDepth),
            Banner(Spot("Missions").Hidden(), 200, BannerDepth, BoardX, 250),
            Tutorial(Paragraph("", 340, 3, 30).Tinted(Theme.White), TutorialDepth, new(SideX, -260))
        );
    }

    Widget ClockLayout()
    {
        gTimeGaugeTex = Gauge(GaugeWidth, Tone.Info, 44);
        var plus = Tag(out gTimePlusLabel, Tone.Go);
        gTimePlusGroup = plus.Node;
        // gTimeSecondLabel is assigned inside the argument list; StartUI writes the starting
        // seconds to it.
        return Row(14, Icon("stopwatch", 64), gTimeGaugeTex, gTimeSecondLabel = Outlined("0", 48).Wide(80), plus)
            .Live(false);
    }

    Widget SideColumn()
    {
        gPointIcon = Icon("", 48);
        var scores = ScoreCard(Row(8, gPointIcon, Note(Texts.MiniGameScore)));
        // ToArray runs BoosterEntry here, once for each row. Left lazy, a second enumeration would
        // add the boosters to gMatchingItemList again.
        var buttons = Row(16, BoosterEntries.Select(BoosterEntry).ToArray());
        return Column(
            24,
            scores,
            Card(Box(buttons.Width + 20, buttons.Height + 20, buttons.At(0, 0), BoosterHighlight())).Wide(SideWidth)
        );
    }

    Widget BoosterEntry((eMiniItem Kind, eMatchingItem Item, string Icon) booster)
    {
        var button = BoosterButton($"{booster.Item}", booster.Icon, out var icon, out var count, out var tap);
        // isHave and isUse start false, so ItemClick refuses the booster until SetItemEntries has
        // set its state.
        gMatchingItemList.Add(
            new sMatchingItem
            {
                itemType = booster.Kind,
                matchingItemType = booster.Item,
                itemBtn = tap,
                itemTex = icon,
                itemCountLabel = count,
            }
        );
        return button;
    }

    Widget[] Effects()
    {
        Sprite Glow(Color colour, float size) => Sprite(Skin.Glow, size, size).Tinted(colour).Hidden();
        Sprite Rays() => Sprite(Skin.Rays, 260, 260).Tinted(Theme.Gold).Spin(3).Hidden();
        // The fields below take their nodes by position in this array, so a new effect belongs at
        // the end or the indexes must move with it.
        var effects = new[]
        {
            Glow(Theme.Gold, 220),
            Glow(Theme.Gold, 220),
            Rays(),
            Rays(),
            Glow(Theme.Sky, 160),
            Glow(Theme.Sky, 200),
            Icon("stopwatch", 80).Hidden(),
        };
        foreach (var effect in effects)
            effect.Depth = EffectDepth;
        (gMatchingEff1, gMatchingEff2, gItemEff1, gItemEff2) = (
            effects[0].Node,
            effects[1].Node,
            effects[2].Node,
            effects[3].Node
        );
        (gStartEff, gEndEff, gEnchantingEff) = (effects[4].Node, effects[5].Node, effects[6].Node);
        return effects;
    }
}
