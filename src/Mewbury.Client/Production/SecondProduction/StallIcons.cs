namespace Mewbury.Client.Production;

/// <summary>The speech bubble of an idle stall that was tapped.</summary>
public sealed class ProductV2Emoticon : Component
{
    public const string Path = PanelNames.SharedFolder + "ProductV2Emoticon";

    Sprite itemSprite = null!;
    Node aniBgOne = null!;
    Node aniBgTwo = null!;

    /// <summary>How long each stage of the bubble stands.</summary>
    float itemAniDelayTime = 1;

    /// <summary>The bubble is whole, and goes when its time is up.</summary>
    bool itemDestroy;

    public void StartProductV2Emoticon(string sprite)
    {
        aniBgOne.SetActive(false);
        aniBgTwo.SetActive(false);
        itemSprite.SpriteName = sprite;
        Run(Speak());
    }

    protected override void OnUpdate()
    {
        if (!itemDestroy)
            return;
        itemAniDelayTime -= Clock.Delta;
        if (itemAniDelayTime < 0)
            Node.Destroy();
    }

    IEnumerator Speak()
    {
        const float Pop = 0.25f;
        yield return null;
        aniBgOne.SetActive(true);
        aniBgOne.Bounce(Pop);
        yield return Wait.Seconds(itemAniDelayTime);
        aniBgTwo.SetActive(true);
        aniBgTwo.Bounce(Pop);
        itemDestroy = true;
    }

    [Template(Path)]
    Node Layout() =>
        Spot(
            "Emoticon",
            aniBgOne = Disc(34).At(-30, 60).Hidden(),
            aniBgTwo = Disc(110, itemSprite = Icon(size: 72)).At(-80, 126).Hidden()
        );
}

/// <summary>The product over a stall that has finished. It stands in front of the stall's little scene.</summary>
public sealed class QzMaterialPrefab : Element
{
    public const string Path = PanelNames.SharedFolder + nameof(QzMaterialPrefab);
    const string ShadowName = "building_shadow";
    const float SettleSeconds = 0.5f;

    Picture itemTexture = null!;

    /// <summary>The balloon's layer and the icon's, one and two above the panel that holds the stall.</summary>
    Panel curPanel = null!;
    Panel itemPanel = null!;
    Panel? parentPanel;

    /// <summary>The shadow of the stall's model, which has to stay under the balloon.</summary>
    ModelDepth? modelShadow;

    [Template(Path)]
    static Node Build()
    {
        var made = new QzMaterialPrefab();
        made.itemPanel = Layer(made.itemTexture = Picture(92));
        made.curPanel = Layer(Balloon(130, made.itemPanel).Pulse(1.06f));
        return made.curPanel.Node.Add(made).Node;
    }

    public void StartQzMaterialPrefab(Node slot, s_RewardItemData product)
    {
        itemTexture.ShowIcon(product);
        if ((parentPanel = slot.GetInParents<Panel>()) is null)
            return;
        modelShadow = slot.Tree().LastOrDefault(node => node.Name.Contains(ShadowName))?.GetOrAdd<ModelDepth>();
        LayOver(1);
        After(
            SettleSeconds,
            () =>
            {
                if (parentPanel.Exists())
                    LayOver(2);
            }
        );
    }

    /// <summary>Shadow, balloon and icon, in that order, over the stall's panel.</summary>
    void LayOver(int step)
    {
        int under = parentPanel!.Depth;
        (curPanel.Depth, itemPanel.Depth) = (under + step, under + 2 * step);
        if (modelShadow is not null)
            modelShadow.Depth = under + step - 1;
    }
}
