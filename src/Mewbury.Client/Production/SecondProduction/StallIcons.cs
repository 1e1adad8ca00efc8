namespace Mewbury.Client.Production;

/// <summary>The speech bubble of an idle stall that was tapped.</summary>
public sealed class ProductV2Emoticon : Component
{
    public const string Path = PanelNames.SharedFolder + "ProductV2Emoticon";

    const float itemAniDelayTime = 1;

    Sprite itemSprite = null!;
    Node aniBgOne = null!;
    Node aniBgTwo = null!;

    public void StartProductV2Emoticon(string sprite)
    {
        itemSprite.SpriteName = sprite;
        Run(Speak());
    }

    IEnumerator Speak()
    {
        yield return null;
        foreach (var stage in (Node[])[aniBgOne, aniBgTwo])
        {
            stage.SetActive(true);
            stage.Bounce(0.25f);
            yield return Wait.Seconds(itemAniDelayTime);
        }
        Node.Destroy();
    }

    [Template(Path)]
    Node Layout() =>
        Spot(
            "Emoticon",
            aniBgOne = Disc(34).At(-30, 60).Hidden(),
            aniBgTwo = Disc(110, itemSprite = Icon(size: 72)).At(-80, 126).Hidden()
        );
}

/// <summary>The product over a stall that has finished.</summary>
public sealed class QzMaterialPrefab : Element
{
    Picture itemTexture = null!;

    public static QzMaterialPrefab Build()
    {
        var made = new QzMaterialPrefab();
        return Balloon(130, made.itemTexture = Picture(92)).Pulse(1.06f).Node.Add(made);
    }

    public void StartQzMaterialPrefab(s_RewardItemData product) => itemTexture.ShowIcon(product);
}
