namespace Mewbury.Client.Social;

/// <summary>The studio's list of poses.</summary>
public sealed class PhotoPoseScroll : PhotoList<PhotoPoseScrollItem, sPhotoPoseData>
{
    protected override List<sPhotoPoseData> Rows => GameDataManager.Instance.PhotoPoseDataList;
}

/// <summary>The studio's list of backdrops.</summary>
public sealed class PhotoBackgroundScroll : PhotoList<PhotoBackgroundScrollItem, sPhotoBackgroundData>
{
    protected override List<sPhotoBackgroundData> Rows => GameDataManager.Instance.PhotoBackgroundDataList;
}

/// <summary>One of the studio's lists: every row of its table, with a mark on the row in use.</summary>
public abstract class PhotoList<TItem, TData> : BasicInfinityScroll<TItem, TData>
    where TItem : PhotoCell<TData>
{
    const int DepthAbove = 10;
    static readonly Vector3 StartPosition = new(-8, 0, 0);

    protected abstract List<TData> Rows { get; }

    /// <summary>Every row of the table in its order, from the start of the list, with the marks brought up to date.</summary>
    public void UpdateWrapContent(int parentPanelDepth)
    {
        gOriginalLocalPos = StartPosition;
        ScrollViewPanel.Depth = parentPanelDepth + DepthAbove;
        gDatas = Rows;
        UpdateBasicWrapContent();
        UpdateScrollItemSelectObj();
    }

    public void UpdateScrollItemSelectObj()
    {
        foreach (var item in Node.AllInChildren<TItem>(includeInactive: true))
            item.SetActiveSelectObj();
    }
}

/// <summary>What the two lists of the studio share.</summary>
static class PhotoLists
{
    public const float CellWidth = 200;
    public const float CellHeight = 190;
    public const float ThumbnailWidth = 170;
    public const float ThumbnailHeight = 110;

    public static UIPanelPhotoMode? Studio => UIPanelPhotoMode.NAGet();
}

/// <summary>A cell of one of the studio's lists: the row's thumbnail over its name, with the mark of the row in use.</summary>
public abstract class PhotoCell<TData> : BasicInfinityScrollItem<TData>
{
    public Label gName = null!;
    public Picture gThumbnail = null!;
    public Node gSelectObj = null!;

    protected static Widget Build<TCell>()
        where TCell : PhotoCell<TData>, new()
    {
        var name = Text(size: 26);
        var thumbnail = Picture(PhotoLists.ThumbnailWidth, PhotoLists.ThumbnailHeight);
        var selection = Selection();
        var face = Card(thumbnail, name).Holding(selection).Named("Cell").Tap(out var button);
        var cell = Box(PhotoLists.CellWidth, PhotoLists.CellHeight, face.At(0, 0));
        var item = cell.Node.Add<TCell>();
        (item.gName, item.gThumbnail, item.gSelectObj) = (name, thumbnail, selection.Node);
        button.Clicked = item.OnClick;
        return cell;
    }

    /// <summary>Shows a row's name and thumbnail, and whether it is the one in use.</summary>
    protected void Show(string? name, string? thumbnail)
    {
        gName.Text = name ?? "";
        gThumbnail.Texture = GameResManager.Instance.LoadTextureResAssetBundle(
            e_ResourceType.ICON_CHAR,
            thumbnail ?? ""
        );
        SetActiveSelectObj();
    }

    public void SetActiveSelectObj() => gSelectObj.SetActive(PhotoLists.Studio is { } studio && IsInUse(studio));

    public void OnClick()
    {
        Sfx.Click();
        if (PhotoLists.Studio is { } studio)
            Use(studio);
        SetActiveSelectObj();
    }

    protected abstract bool IsInUse(UIPanelPhotoMode studio);

    /// <summary>Hands the cell's row to the studio.</summary>
    protected abstract void Use(UIPanelPhotoMode studio);
}

/// <summary>A pose: its picture and name; tapping it poses the cat so.</summary>
public sealed class PhotoPoseScrollItem : PhotoCell<sPhotoPoseData>
{
    public sPhotoPoseData gCachedPoseData;

    public static Widget Build() => Build<PhotoPoseScrollItem>();

    public override void Set(sPhotoPoseData row)
    {
        gCachedPoseData = row;
        Show(row.name, row.thumbnail);
    }

    protected override bool IsInUse(UIPanelPhotoMode studio) => studio.CurPoseData.index == gCachedPoseData.index;

    protected override void Use(UIPanelPhotoMode studio) => studio.CallbackClickAnimationButton(gCachedPoseData);
}

/// <summary>A backdrop: its picture and name; tapping it puts it behind the cat.</summary>
public sealed class PhotoBackgroundScrollItem : PhotoCell<sPhotoBackgroundData>
{
    public sPhotoBackgroundData gCachedData;

    public static Widget Build() => Build<PhotoBackgroundScrollItem>();

    public override void Set(sPhotoBackgroundData row)
    {
        gCachedData = row;
        Show(row.name, row.thumbnail);
    }

    protected override bool IsInUse(UIPanelPhotoMode studio) => studio.CurBackgroundIndex == gCachedData.index;

    protected override void Use(UIPanelPhotoMode studio) =>
        studio.CallbackClickBackgroundButton(gCachedData.background ?? "", gCachedData.index);
}
