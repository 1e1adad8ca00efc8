/*
 * Shows the cats that can be sent to a stage and brings a wanted one into view. SetHeroChoiceGroup
 * stores the list and the stage's settings, then hands UpdateItem to the wrapping list, which
 * fills icons from those fields. The scroll methods search the same userDataList, so they find
 * nothing until it is set. The tutorial path ends with a finger on the cat, either after a spring
 * or after a short wait; the other path only moves the row to the chosen cat.
 */
namespace Mewbury.Client.Adventure;

/// <summary>
/// The entry screen's row of candidate cats. It keeps at most nine icons and fills them again as the row scrolls; a
/// short row does not scroll.
/// </summary>
public sealed class UIWrapCharacterChoiceContent : WrapList
{
    public const int createMaxCount = 9;
    const int ScrollsFrom = 6;
    const int SeasonBoardType = 5;
    const int FingerSlot = 3;
    const float FingerDelaySeconds = 0.3f;
    const int FingerDepth = 3000;
    const float TargetSpringStrength = 20;
    const int TooltipPlace = 0;
    const int TooltipMargin = 450;
    const float ItemGap = DungeonCharacterListIconPrefabScript.Size - 200;

    public Template? CharacterItemPrefab;
    public int createCount;
    public List<s_UserHeroData> userDataList = [];
    public Node? callBackObj;
    public string? methode;
    public int useKind;
    public int useValue;
    public int stageAttributeType;
    public int stageTime;
    public int boardIndex;
    public int eventType;
    public int totorialHeroIndex;
    public bool gIsCanScroll;
    public UIPanelDungeonStartScript? parentScript;

    public bool IsCanScroll => gIsCanScroll;

    IEnumerable<DungeonCharacterListIconPrefabScript> Icons =>
        Node
            .Children.Select(child => child.Get<DungeonCharacterListIconPrefabScript>())
            .OfType<DungeonCharacterListIconPrefabScript>();

    public static UIWrapCharacterChoiceContent Build(float width) =>
        HorizontalList<UIWrapCharacterChoiceContent>(width, _ => NewIcon(), createMaxCount, ItemGap);

    public void SetHeroChoiceGroup(
        List<s_UserHeroData> userDataList,
        Node? callBackObj,
        string methode,
        int useKind,
        int useValue,
        int stageTime,
        int stageAttributeType,
        int boardIndex,
        int eventType
    )
    {
        // The first panel found is kept for later calls, even if they pass another callBackObj. It
        // is looked up before Show because WireTooltip reads it while icons are filled.
        parentScript ??= callBackObj?.Get<UIPanelDungeonStartScript>();
        DisableChild();
        (this.userDataList, this.callBackObj, this.methode) = (userDataList, callBackObj, methode);
        (this.useKind, this.useValue, this.stageAttributeType) = (useKind, useValue, stageAttributeType);
        (this.boardIndex, this.eventType) = (boardIndex, eventType);
        // On a season board the stageTime argument is ignored and the season event's own time is
        // used.
        this.stageTime =
            DungeonManager.Instance.GetDungeonBoardDataByBoardIndex(boardIndex).Type == SeasonBoardType
                ? SeasonEventManager.Instance.EventDungeonStageTime
                : stageTime;
        ItemSize = DungeonCharacterListIconPrefabScript.Size;
        // With 20 cats createCount is 9, with 4 it is 4; scrolling starts at 6 cats, so 5 stand
        // still.
        createCount = Math.Min(createMaxCount, userDataList.Count);
        gIsCanScroll = userDataList.Count >= ScrollsFrom;
        View.Enabled = gIsCanScroll;
        // This comes last, since UpdateItem reads the fields set above.
        Show(userDataList.Count, UpdateItem);
    }

    /// <summary>Fills an icon with the cat of its place in the row.</summary>
    public new void UpdateItem(Node item, int index)
    {
        // A place outside the list, or an item without the icon component, is left as it is.
        if (
            index < 0
            || index >= userDataList.Count
            || item.Get<DungeonCharacterListIconPrefabScript>() is not { } icon
        )
            return;
        // From here on the cat is known by its own index from the data, not by its place in the
        // row.
        int cat = userDataList[index].index;
        icon.SetDungeonHeroScrollIcon(
            cat,
            callBackObj,
            methode,
            useKind,
            useValue,
            stageTime,
            stageAttributeType,
            boardIndex,
            eventType
        );
        WireTooltip(item, cat);
        GameDataManager.Instance.SetCatEachPortrait(cat, icon.charTexture);
    }

    public void DisableChild()
    {
        foreach (var child in Node.Children)
            child.SetActive(false);
    }

    /// <summary>Brings the cat that the tutorial points at into view, and then points at it.</summary>
    public void HeroChoiceGroupAutoScroll(int heroIndex)
    {
        // Cleared first, so that an unknown cat leaves no earlier target behind.
        totorialHeroIndex = 0;
        int position = userDataList.FindIndex(hero => hero.heroIndex == heroIndex);
        if (heroIndex < 1 || position < 0)
            return;
        totorialHeroIndex = heroIndex;
        // Places 0 to 3 need no scroll, only the short wait. For place 5 the row moves by 5 - 3 =
        // 2 item widths, counted from where the view stands now.
        if (position > FingerSlot)
        {
            var at = new Vector3(position * ItemSize, 0, 0);
            HeroChoiceGroupScrollCenterOn(at, new Vector3(FingerSlot * ItemSize, 0, 0));
        }
        else
            Run(FingerPosDel());
    }

    public void HeroChoiceGroupTutorialFingerPos()
    {
        // Icons hold the player's index of a cat while the tutorial names its heroIndex, so each
        // is looked up in the user data. If no icon matches, no finger appears and tutoHeroClick
        // stays unchanged.
        if (
            Icons.FirstOrDefault(icon =>
                UserDataManager.Instance.GetUserHeroDataByUserIndex(icon.heroUserIndex).heroIndex == totorialHeroIndex
            )
            is not { } icon
        )
            return;
        var finger = QzFingerManager.Instance.TutorialFingerAniMotionClick(0, 0);
        TutorialManager.Instance.finger = finger;
        finger.Get<Panel>()?.Depth = FingerDepth;
        finger.Position = icon.Node.Position;
        parentScript?.tutoHeroClick = true;
    }

    public IEnumerator FingerPosDel()
    {
        yield return Wait.Seconds(FingerDelaySeconds);
        HeroChoiceGroupTutorialFingerPos();
    }

    /// <summary>Brings the first chosen cat to the start of the row.</summary>
    public void SelectedHeroAutoFocusScroll()
    {
        // The same limit as in SetHeroChoiceGroup: a row that cannot scroll is not moved.
        if (userDataList.Count < ScrollsFrom)
            return;
        View.ResetPosition();
        // The choice is read from the current user data, not from the entries of userDataList. If
        // no cat is chosen, the row stays at its start.
        int position = userDataList.FindIndex(hero =>
            UserDataManager.Instance.GetUserHeroDataByUserIndex(hero.index).select_hero == 1
        );
        if (position >= 0)
            HeroChoiceGroupScrollTarget(new Vector3(position * ItemSize, 0, 0));
    }

    public void HeroChoiceGroupScrollCenterOn(Vector3 target, Vector3 centerTarget)
    {
        // Restricts stays off while the spring runs; HeroChoiceGroupScrollFinished turns it on
        // again, so the callback must stay attached.
        View.Restricts = false;
        View.SpringTo(
            View.Node.LocalPosition - (target - centerTarget) * new Vector3(View.Axes, 0),
            8,
            HeroChoiceGroupScrollFinished
        );
    }

    /// <summary>
    /// Unlike HeroChoiceGroupScrollCenterOn, this springs to an absolute position: place 4 gives -4
    /// item widths, wherever the view stood before.
    /// </summary>
    public void HeroChoiceGroupScrollTarget(Vector3 target) => View.SpringTo(-target, TargetSpringStrength);

    public void HeroChoiceGroupScrollFinished()
    {
        View.Restricts = true;
        HeroChoiceGroupTutorialFingerPos();
        // Only the first createCount children are switched on, so spare icons of a short row are
        // not shown by this step.
        foreach (var child in Node.Children.Take(createCount))
            child.SetActive(true);
    }

    static Node NewIcon() => Templates.At(DungeonCharacterListIconPrefabScript.Path).Instantiate();

    /// <summary>
    /// A long press on a cat shows its skills on the entry screen. Each icon is wired as it is filled, since the list
    /// makes its icons only when it first shows them.
    /// </summary>
    void WireTooltip(Node item, int cat)
    {
        if (item.Get<LongPressToolTip>() is not { } tip)
            return;
        tip.SetHeroUserIndex(cat);
        // Without a parent panel the callback is not assigned, though the tip still learns its
        // cat.
        if (parentScript is { } panel)
            tip.ActiveTooltipCallback = (target, hero, active) =>
                panel.LongPressToolTip(target, hero, active, TooltipPlace, TooltipMargin, 0, true);
    }
}
