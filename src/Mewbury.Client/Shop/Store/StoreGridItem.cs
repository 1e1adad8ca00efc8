namespace Mewbury.Client.Shop;

/// <summary>The heading of a row of the store's goods, which can be shown larger or put away.</summary>
public sealed class StoreGridItem : Element
{
    public UIPanelStore.eUIType gUIType;
    public Label gTitleLabel = null!;
    public Node gTitleObj = null!;
    public Vector3 gTitleOriginPos;
    public List<StoreItem> gStoreItemList = [];
    public Node gScaleChangeObj = null!;

    public static StoreGridItem Build()
    {
        var row = new StoreGridItem();
        var ribbon = Ribbon(row.gTitleLabel = Outlined(size: 40), 620);
        var widget = Box(620, 90, ribbon);
        // The whole heading goes when it is put away, so that the row takes its room.
        (row.gTitleObj, row.gScaleChangeObj) = (widget.Node, ribbon.Node);
        widget.Node.Add(row);
        return row;
    }

    public void ShowTitle(string titleName, float x, float y, float z)
    {
        gScaleChangeObj.LocalScale = new(x, y, z);
        gTitleLabel.Text = titleName;
        gTitleObj.LocalPosition = gTitleOriginPos;
        gTitleObj.SetActive(true);
    }

    public void HideTitle()
    {
        gScaleChangeObj.LocalScale = Vector3.One;
        gTitleObj.LocalPosition = Vector3.Zero;
        gTitleObj.SetActive(false);
    }

    protected override void OnCreated() => gTitleOriginPos = gTitleObj?.LocalPosition ?? Vector3.Zero;
}
