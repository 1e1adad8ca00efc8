/*
 * Builds the search popup and its recycled list of results. Layout ties the text field, the button
 * and the end of a drag to the panel's handlers. SearchScroll makes up to six rows, and itemCustom
 * gives each the record for its place in the panel's nowSearchFriendList. Fill starts a new set of
 * results and Extend lengthens the present one, so the panel must update its list before calling
 * either.
 */
namespace Mewbury.Client.Social;

public partial class UIPanelFriendSearch
{
    const float ResultsHeight = 560;

    TextInput input = null!;
    Button exitBtn = null!,
        searchBtn = null!;
    Node scrollViewGroup = null!;
    SearchScroll itemUiWrapContent = null!;
    ScrollView itemScrollView = null!;
    Widget mainBg = null!;

    [Template(PanelNames.Folder + "UIPanelFriendSearch")]
    Node Layout()
    {
        input = InputField(Texts.SearchPlaceholder, 600, limit: 20);
        input.Changed = InputText;
        input.Submitted = () =>
        {
            // Takes over the field's text first, because SearchBtnClick reads inputText and not
            // the field.
            InputText();
            SearchBtnClick();
        };
        itemUiWrapContent = SearchScroll.Build(ResultsHeight);
        itemScrollView = itemUiWrapContent.mScroll;
        scrollViewGroup = itemScrollView.Node;
        // Stays hidden until the first page with results arrives.
        scrollViewGroup.SetActive(false);
        var dialog = Popup(
            Texts.FindFriendsTitle,
            940,
            ExitBtnClick,
            Row(
                16,
                input,
                searchBtn = Button(Texts.FindFriends, Tone.Go, SearchBtnClick, "magnifying-glass-tilted-left")
            ),
            itemUiWrapContent
        );
        (exitBtn, mainBg) = (dialog.CloseButton, dialog.Body);
        itemScrollView.DragFinished = ScrolOnMomentumMove;
        return Animated(dialog);
    }
}

/// <summary>The results of the search: six rows, refilled as the list scrolls.</summary>
public sealed class SearchScroll : VqScroll
{
    public const int CreateMaxCount = 6;

    UIPanelFriendSearch screen = null!;
    int count;

    public static SearchScroll Build(float height)
    {
        var list = Replacing<SearchScroll>(
            VerticalList(
                height,
                _ => Box(FriendSearchItemPrefab.Width, FriendSearchItemPrefab.Height),
                count: 1,
                gap: 0
            )
        );
        list.CacheScrollView();
        return list;
    }

    public override void OnMove() => WrapContent();

    public void Fill(UIPanelFriendSearch popup, int results)
    {
        // The popup and the count are set before ShowEntries, since itemCustom reads both to fill
        // a row.
        screen = popup;
        // Copies the children first, as destroying them changes the collection being walked.
        foreach (var child in Node.Children.ToList())
            child.DestroyNow();
        // The rows it lists have just been destroyed, so they must not be wrapped any more.
        mChildren.Clear();
        count = results;
        var template = Templates.At(FriendSearchItemPrefab.Path);
        // Three results make three rows; forty make six, which are moved and refilled.
        for (int i = 0; i < Math.Min(CreateMaxCount, results); i++)
            template.Instantiate(Node);
        ShowEntries(results);
    }

    /// <summary>
    /// Leaves the rows and the scroll position as they are, so the player can go on from the same
    /// place.
    /// </summary>
    public void Extend(int results)
    {
        count = results;
        // Places run downwards from 0, so 25 results end at -24.
        minIndex = 1 - results;
    }

    protected override void itemCustom(Node child, int index)
    {
        // Turns the downward place into a list index: -3 becomes 3.
        index = Math.Abs(index);
        // A row past the end is hidden and left unfilled, which keeps the index below within the
        // list.
        child.SetActive(index < count);
        if (!child.IsActive)
            return;
        child.Require<FriendSearchItemPrefab>().StartFriendSearchItemPrefab(screen.nowSearchFriendList[index], screen);
        // With 20 results this is index 19. It only reports; the panel decides when to ask for
        // more.
        if (index == count - 1)
            screen.ReachedLastResult();
    }
}
