namespace Mewbury.Client.Social;

/// <summary>
/// The game's own chooser of a picture, where the platform opens none: a tab for each folder that the platform names
/// (the player's pictures and the game's album), a page of small copies of the pictures in it, and arrows between the
/// pages. A tap on a picture hands its file on. Only the files that those folders hold can be chosen, and nothing that
/// the player types names one.
/// </summary>
public sealed partial class UIPanelPicturePicker : Component, QzUIPanelInterface
{
    public const int Columns = 5;
    public const int Rows = 2;
    public const int PerPage = Columns * Rows;

    /// <summary>The side of a small copy in pixels: a little more than the cell shows, so that it stays sharp.</summary>
    public const int ThumbnailSide = 256;

    const float FrontZ = -4000;

    IReadOnlyList<PictureFolder> folders = [];
    List<string> pictures = [];
    PictureFolder? folder;
    int page;
    Action<string?>? chosen;
    readonly Dictionary<string, Texture> thumbnails = [];
    Routine? reading;

    public static UIPanelPicturePicker Get() => UiManager.Instance.Open<UIPanelPicturePicker>(e_UiPanel.PicturePicker);

    public static UIPanelPicturePicker? NAGet() =>
        UiManager.Instance.Lookup<UIPanelPicturePicker>(e_UiPanel.PicturePicker);

    /// <summary>The folder shown.</summary>
    public PictureFolder? Folder => folder;

    /// <summary>The pictures of the folder shown that are listed, the newest first.</summary>
    public IReadOnlyList<string> Pictures => pictures;

    public int Page => page;

    public int PageCount => Math.Max(1, (pictures.Count + PerPage - 1) / PerPage);

    /// <summary>Shows the folders, the first one open, and answers with the chosen file, or null when closed.</summary>
    public void StartUI(IReadOnlyList<PictureFolder> shown, Action<string?> answer)
    {
        Node.SetLocalZ(FrontZ);
        (folders, chosen) = (shown, answer);
        thumbnails.Clear();
        for (int kind = 0; kind < gFolderTabs.Length; kind++)
            gFolderTabs[kind].Node.SetActive(FolderOf((PictureFolderKind)kind) is not null);
        var first = folders.FirstOrDefault();
        foreach (var tab in gFolderTabs)
            tab.Set(first is not null && tab == gFolderTabs[(int)first.Kind], notify: false);
        ShowFolder(first);
    }

    PictureFolder? FolderOf(PictureFolderKind kind) => folders.FirstOrDefault(shown => shown.Kind == kind);

    void FolderTabClick(PictureFolderKind kind)
    {
        if (!gFolderTabs[(int)kind].Value || FolderOf(kind) is not { } tapped || tapped == folder)
            return;
        Sfx.Click();
        ShowFolder(tapped);
    }

    void ShowFolder(PictureFolder? shown)
    {
        folder = shown;
        pictures = shown is null ? [] : [.. PictureLibrary.PicturesIn(shown.Path)];
        ShowPage(0);
    }

    public void TurnPage(int by)
    {
        int next = Math.Clamp(page + by, 0, PageCount - 1);
        if (next == page)
            return;
        Sfx.Click();
        ShowPage(next);
    }

    void ShowPage(int index)
    {
        page = Math.Clamp(index, 0, PageCount - 1);
        for (int slot = 0; slot < PerPage; slot++)
            FillCell(slot);
        gEmptyLabel.Node.SetActive(pictures.Count == 0);
        gPageLabel.Text = Lang.Text(Texts.ExperienceOfNeeded, page + 1, PageCount);
        gPrevBtn.Interactable = page > 0;
        gNextBtn.Interactable = page < PageCount - 1;
        reading?.Stop();
        reading = Run(ReadThumbnails());
    }

    string? PictureAt(int slot) => page * PerPage + slot is var at && at < pictures.Count ? pictures[at] : null;

    void FillCell(int slot)
    {
        var path = PictureAt(slot);
        var cell = gCells[slot];
        cell.Node.SetActive(path is not null);
        if (path is null)
            return;
        cell.Name.Text = Path.GetFileNameWithoutExtension(path);
        cell.Picture.Texture = thumbnails.GetValueOrDefault(path);
    }

    /// <summary>
    /// Reads the page's small copies one a frame, so that a page of large pictures never stops the game. A file that is
    /// no picture leaves the list, and the page closes up over it.
    /// </summary>
    IEnumerator ReadThumbnails()
    {
        for (int slot = 0; slot < PerPage; slot++)
        {
            if (PictureAt(slot) is not { } path || thumbnails.ContainsKey(path))
                continue;
            yield return null;
            if (PictureLibrary.Thumbnail(path, ThumbnailSide) is { } thumbnail)
            {
                thumbnails[path] = thumbnail;
                gCells[slot].Picture.Texture = thumbnail;
                continue;
            }
            pictures.Remove(path);
            ShowPage(page);
            yield break;
        }
    }

    void PictureClick(int slot)
    {
        if (PictureAt(slot) is not { } path)
            return;
        Sfx.Click();
        Answer(path);
    }

    void Answer(string? path)
    {
        var answer = chosen;
        chosen = null;
        reading?.Stop();
        ExitUI();
        answer?.Invoke(path);
    }

    public void CancelBtnClick()
    {
        Sfx.Click();
        Answer(null);
    }

    public void ExitUI()
    {
        thumbnails.Clear();
        UiManager.Instance.CloseUiPanelGameObj(Node);
    }

    public void AndroidBackBtnClick() => CancelBtnClick();

    public void SystemCloseCall() => Answer(null);
}
