/*
 * Runs a banner cell that carries two complete looks, chosen and plain, and shows one or the
 * other. SetData must come first, because it finds the parts that the other methods write to.
 * UpdateData then stores the draw's record and fills both looks alike, so On and Off need only
 * toggle nodes. A tap passes the stored record on to the draw panel.
 */
namespace Mewbury.Client.Characters;

/// <summary>One look of a banner: chosen or not.</summary>
public sealed class sBannerOnOffObj
{
    public Node mObj = null!;
    public Node eventObj = null!;
    public Node gRedDot = null!;
    /// <summary>
    /// Null when the red dot carries no scale tween; ShowRedDots then shows the dot without
    /// restarting anything.
    /// </summary>
    public ScaleTween? changeAnimation;
    public Label titleLabel = null!;
    public Picture backTex = null!;
}

/// <summary>A banner of the observatory's list: the cat draw, the costume draw or an event draw.</summary>
public sealed partial class GachaBannerItem : Component
{
    const string CatPicture = "gachatap_001";
    const string CostumePicture = "gachatap_002";

    public Button bannerButton = null!;
    public sBannerOnOffObj gOnObj = new();
    public sBannerOnOffObj gOffObj = new();
    public sGachaData gGachaData;

    /// <summary>Finds the parts by their order in the cell, as <see cref="Build"/> lays them out.</summary>
    public void SetData()
    {
        // The chosen look has its glow at child 0, so its tag, title and picture are children 1, 2
        // and 3. The plain look has no glow and counts from 0.
        Bind(gOnObj, Node.Children[0], first: 1);
        Bind(gOffObj, Node.Children[1], first: 0);
        bannerButton = Node.Require<Button>();
        // Build makes the cell tappable with a null action, so taps are wired up here.
        bannerButton.Clicked = OnClickBannerButton;
    }

    public void Init()
    {
        foreach (var look in (sBannerOnOffObj[])[gOnObj, gOffObj])
        {
            look.titleLabel.Text = "";
            look.backTex.Texture = null;
            look.gRedDot.SetActive(false);
            look.eventObj.SetActive(false);
        }
        Off();
    }

    public void UpdateData(sGachaData gachaData)
    {
        gGachaData = gachaData;
        // Only the event case shows the tags again, so a cell that held an event before does not
        // keep its tag as a cat or costume banner.
        gOnObj.eventObj.SetActive(false);
        gOffObj.eventObj.SetActive(false);
        var draws = QzGachaManager.Instance.gUserOservatoryData;
        var data = GameDataManager.Instance;
        // Due means enough material for five draws at once: at a price of 10, holding 10 lights
        // the dot and 9 does not.
        bool catsDue = data.MaterialInvenCountByIndex(draws.catMaterialIndex) >= draws.catFiveConsum;
        bool costumesDue = data.MaterialInvenCountByIndex(draws.costumeMaterialIndex) >= draws.costumeFiveConsum;
        switch (gachaData.gachaType)
        {
            case UIPanelGacha.eGachaType.CAT:
                Fill(Lang.Text(Texts.CatDraw), CatPicture);
                ShowRedDots(catsDue || data.bellShopNewCheck);
                break;
            case UIPanelGacha.eGachaType.COSTUME:
                Fill(Lang.Text(Texts.CostumeDraw), CostumePicture);
                ShowRedDots(costumesDue);
                break;
            case UIPanelGacha.eGachaType.EVENT:
                var row = QzGachaManager.Instance.GetEventGachaData(gachaData.eventGachaData.index);
                gOnObj.eventObj.SetActive(true);
                gOffObj.eventObj.SetActive(true);
                Fill(row.eventName, row.tap_back_img);
                if (row.type == e_EventGachaType.CHARACTER)
                    ShowRedDots(catsDue);
                else if (row.type == e_EventGachaType.COSTUME)
                    ShowRedDots(costumesDue);
                break;
        }
    }

    public void On() => Choose(true);

    public void Off() => Choose(false);

    public void OnClickBannerButton()
    {
        Sfx.Click();
        // During the tutorial a tap still clicks but opens no panel.
        if (TutorialManager.Instance.TutorialState)
            return;
        UIPanelGacha.Get().OnClickOpenPanel(gGachaData);
    }

    void Choose(bool chosen)
    {
        gOnObj.mObj.SetActive(chosen);
        gOffObj.mObj.SetActive(!chosen);
    }

    void Fill(string title, string picture)
    {
        // Loaded once and shared by both looks.
        var texture = GameResManager.Instance.LoadTextureResAssetBundle(e_ResourceType.EVENT_GACHA, picture);
        foreach (var look in (sBannerOnOffObj[])[gOnObj, gOffObj])
            (look.titleLabel.Text, look.backTex.Texture) = (title, texture);
    }

    void ShowRedDots(bool shown)
    {
        foreach (var look in (sBannerOnOffObj[])[gOnObj, gOffObj])
        {
            look.gRedDot.SetActive(shown);
            if (shown)
                look.changeAnimation?.Restart();
        }
    }

    /// <summary>
    /// The tag's index is given, and title and picture must follow it directly. The red dot is
    /// found by name, so its place among the children is free, but it has to exist.
    /// </summary>
    static void Bind(sBannerOnOffObj look, Node root, int first)
    {
        look.mObj = root;
        look.eventObj = root.Children[first];
        look.titleLabel = root.Children[first + 1].Require<Label>();
        look.backTex = root.Children[first + 2].Require<Picture>();
        look.gRedDot = root.Find("RedDot")!;
        look.changeAnimation = look.gRedDot.Get<ScaleTween>();
    }
}
