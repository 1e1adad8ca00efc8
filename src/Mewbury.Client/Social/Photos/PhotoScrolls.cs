namespace Mewbury.Client.Social;

/// <summary>The studio's list of poses.</summary>
public sealed class PhotoPoseScroll : BasicInfinityScroll<PhotoPoseScrollItem, sPhotoPoseData>
{
    public void UpdateWrapContent(int parentPanelDepth) =>
        PhotoLists.Refresh(
            this,
            GameDataManager.Instance.PhotoPoseDataList,
            parentPanelDepth,
            UpdateScrollItemSelectObj
        );

    public void UpdateScrollItemSelectObj() => PhotoLists.Mark(this, item => item.SetActiveSelectObj());
}

/// <summary>The studio's list of backdrops.</summary>
public sealed class PhotoBackgroundScroll : BasicInfinityScroll<PhotoBackgroundScrollItem, sPhotoBackgroundData>
{
    public void UpdateWrapContent(int parentPanelDepth) =>
        PhotoLists.Refresh(
            this,
            GameDataManager.Instance.PhotoBackgroundDataList,
            parentPanelDepth,
            UpdateScrollItemSelectObj
        );

    public void UpdateScrollItemSelectObj() => PhotoLists.Mark(this, item => item.SetActiveSelectObj());
}

/// <summary>What the two lists of the studio share.</summary>
static class PhotoLists
{
    const int DepthAbove = 10;
    static readonly Vector3 StartPosition = new(-8, 0, 0);

    public const float CellWidth = 200;
    public const float CellHeight = 190;
    public const float ThumbnailWidth = 170;
    public const float ThumbnailHeight = 110;

    /// <summary>Every row of the table in its order, from the start of the list, with the marks brought up to date.</summary>
    public static void Refresh<TItem, TData>(
        BasicInfinityScroll<TItem, TData> list,
        List<TData> rows,
        int parentPanelDepth,
        Action mark
    )
        where TItem : BasicInfinityScrollItem<TData>
    {
        list.gOriginalLocalPos = StartPosition;
        list.ScrollViewPanel.Depth = parentPanelDepth + DepthAbove;
        list.gDatas = rows;
        list.UpdateBasicWrapContent();
        mark();
    }

    public static void Mark<TItem, TData>(BasicInfinityScroll<TItem, TData> list, Action<TItem> mark)
        where TItem : BasicInfinityScrollItem<TData>
    {
        foreach (var item in list.Node.AllInChildren<TItem>(includeInactive: true))
            mark(item);
    }

    public static UIPanelPhotoMode? Studio => UIPanelPhotoMode.NAGet();

    /// <summary>A cell: the row's thumbnail over its name, with the mark of the row in use.</summary>
    public static Widget Cell<T>(out T item, out Label name, out Picture thumbnail, out Node mark)
        where T : Component, new()
    {
        name = Text(size: 26);
        thumbnail = Picture(ThumbnailWidth, ThumbnailHeight);
        var selection = Selection();
        mark = selection.Node;
        var face = Card(thumbnail, name).Holding(selection).Named("Cell").Tap(out var button);
        var cell = Box(CellWidth, CellHeight, face.At(0, 0));
        item = cell.Node.Add<T>();
        button.Clicked = ((IPhotoCell)item).OnClick;
        return cell;
    }
}

/// <summary>A cell of one of the studio's lists.</summary>
interface IPhotoCell
{
    void OnClick();
}

/// <summary>A pose: its picture and name; tapping it poses the cat so.</summary>
public sealed class PhotoPoseScrollItem : BasicInfinityScrollItem<sPhotoPoseData>, IPhotoCell
{
    public Label gName = null!;
    public Picture gThumbnail = null!;
    public Node gSelectObj = null!;
    public sPhotoPoseData gCachedPoseData;

    public static Widget Build()
    {
        var cell = PhotoLists.Cell(out PhotoPoseScrollItem item, out var name, out var picture, out var mark);
        (item.gName, item.gThumbnail, item.gSelectObj) = (name, picture, mark);
        return cell;
    }

    public override void Set(sPhotoPoseData row)
    {
        gName.Text = row.name ?? "";
        gThumbnail.Texture = GameResManager.Instance.LoadTextureResAssetBundle(
            e_ResourceType.ICON_CHAR,
            row.thumbnail ?? ""
        );
        gCachedPoseData = row;
        SetActiveSelectObj();
    }

    public void SetActiveSelectObj() =>
        gSelectObj.SetActive(PhotoLists.Studio is { } studio && studio.CurPoseData.index == gCachedPoseData.index);

    public void OnClick()
    {
        Sfx.Click();
        PhotoLists.Studio?.CallbackClickAnimationButton(gCachedPoseData);
        SetActiveSelectObj();
    }
}

/// <summary>A backdrop: its picture and name; tapping it puts it behind the cat.</summary>
public sealed class PhotoBackgroundScrollItem : BasicInfinityScrollItem<sPhotoBackgroundData>, IPhotoCell
{
    public Label gName = null!;
    public Picture gThumbnail = null!;
    public Node gSelectObj = null!;
    public sPhotoBackgroundData gCachedData;

    public static Widget Build()
    {
        var cell = PhotoLists.Cell(out PhotoBackgroundScrollItem item, out var name, out var picture, out var mark);
        (item.gName, item.gThumbnail, item.gSelectObj) = (name, picture, mark);
        return cell;
    }

    public override void Set(sPhotoBackgroundData row)
    {
        gName.Text = row.name ?? "";
        gThumbnail.Texture = GameResManager.Instance.LoadTextureResAssetBundle(
            e_ResourceType.ICON_CHAR,
            row.thumbnail ?? ""
        );
        gCachedData = row;
        SetActiveSelectObj();
    }

    public void SetActiveSelectObj() =>
        gSelectObj.SetActive(PhotoLists.Studio is { } studio && studio.CurBackgroundIndex == gCachedData.index);

    public void OnClick()
    {
        Sfx.Click();
        PhotoLists.Studio?.CallbackClickBackgroundButton(gCachedData.background ?? "", gCachedData.index);
        SetActiveSelectObj();
    }
}
