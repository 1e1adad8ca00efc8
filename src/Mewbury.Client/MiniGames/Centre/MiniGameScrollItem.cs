/*
 * Builds and draws one row of the game list. Build assembles the widgets and attaches the item to
 * the row, and Set fills it from a game's data. The row keeps no selection of its own: it asks the
 * panel whether its idx is the chosen one. A click goes to that panel, which then redraws the
 * rows.
 */
namespace Mewbury.Client.MiniGames;

/// <summary>A game of the game corner's list; the chosen one stands out and shows its mark.</summary>
public sealed class MiniGameScrollItem : BasicInfinityScrollItem<sMiniGameData>
{
    public const float Width = 420;
    public const float Height = 130;
    public const float CardWidth = Width - 60;
    public const float CardHeight = Height - 10;

    public sMiniGameData mItemData;
    public Node ScrollItemObj = null!;
    public Label mGameName = null!;
    public Sprite mScrollTexture = null!;
    public Button mClickMiniGame = null!;
    public Node mActiveSign = null!;
    public Node mRedDot = null!;
    public Vector2 mOnPos = new(0, 0);
    /// <summary>
    /// An unchosen card sits 54 units left of the chosen one's place.
    /// </summary>
    public Vector2 mOffPos = new(-54, 0);
    public UIPanelMiniGameCenter? mTopUIPanel;

    public static Widget Build()
    {
        var item = new MiniGameScrollItem();
        item.mScrollTexture = Icon("", 90);
        item.mGameName = Heading("", 36).Left();
        var sign = Selection();
        item.mActiveSign = sign.Node;
        item.mRedDot = Badge().Node;
        var body = Sprite(Skin.Card, CardWidth, CardHeight)
            .Holding(
                Row(20, item.mScrollTexture, item.mGameName).At(Pivot.Left, 24, 0),
                sign,
                item.mRedDot.Require<Widget>()
            )
            .Named("Game")
            .Tap(out item.mClickMiniGame);
        item.ScrollItemObj = body.Node;
        var row = Box(Width, Height, body.At(0, 0));
        // OnCreated needs mClickMiniGame, so the item joins the node only once its parts are set.
        row.Node.Add(item);
        return row;
    }

    protected override void OnCreated() => mClickMiniGame.Clicked = Click;

    protected override void OnFirstFrame() =>
        mTopUIPanel = ExtraUtil.GetTopUIPanel(Node)?.Get<UIPanelMiniGameCenter>() ?? mTopUIPanel;

    public override void Set(sMiniGameData data)
    {
        mItemData = data;
        mGameName.Text = data.name ?? "";
        mScrollTexture.SpriteName = data.scrollTexName ?? "";
        UpdateScrollItemSelectObj();
    }

    /// <summary>The chosen game shows its mark and steps forward; the others step back.</summary>
    public void UpdateScrollItemSelectObj()
    {
        // With no panel found yet the comparison gives false, and the row is drawn as unchosen.
        bool chosen = mTopUIPanel?.CheckScrollItemData(mItemData.idx) == true;
        mActiveSign.SetActive(chosen);
        var place = chosen ? mOnPos : mOffPos;
        ScrollItemObj.LocalPosition = new Vector3(place, 0);
        // Losing the selection does not bring the dot back.
        if (chosen)
            mRedDot.SetActive(false);
    }

    void Click()
    {
        Sfx.Click();
        // SetRightContent redraws the rows, this one included, so nothing is redrawn here.
        mTopUIPanel?.SetRightContent(mItemData);
    }
}
