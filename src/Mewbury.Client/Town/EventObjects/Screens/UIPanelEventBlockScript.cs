/*
 * Fills the lock popup for one event object and steers the field camera along with it.
 * StartUIPanelEventBlock reads the object's row, turns its demands into condition lines, shows the
 * earlier object and looks at the locked one. Tapping the earlier object's picture moves the
 * camera there and closes the popup. preObjIndex links the two steps, so the popup has to be
 * started before a tap means anything.
 */
namespace Mewbury.Client.Town;

/// <summary>Lists what keeps an event object locked.</summary>
public sealed partial class UIPanelEventBlockScript : Component, QzUIPanelInterface
{
    /// <summary>
    /// Opens a coloured stretch of label text, which has to be closed with [-] as the callers here
    /// do.
    /// </summary>
    const string Unmet = "[94441F]";
    const string Met = "[C49888]";
    const float SideShift = 400;
    const float CameraDistance = 2;
    const float CameraSpeed = 20;

    static readonly Vector3 EarlierObjectOffset = new(4, 0, -4);
    static readonly Vector3 SideOffset = new(1, 0, 3);

    /// <summary>
    /// Index of the object that has to be completed first, or 0 when the row names none.
    /// </summary>
    public int preObjIndex;

    static QzEventObjectsManager Objects => QzEventObjectsManager.Instance;

    public void StartUIPanelEventBlock(int eventIndex, bool areaOpen)
    {
        // An unknown index gives a blank row rather than an error.
        var row = Objects.EventObjDataByEventIndex(eventIndex);
        (titleLabel.Text, contLabel.Text) = (row.name, $"{Unmet}{row.content}[-]");
        itemSprite.Texture = GameResManager.Instance.LoadTextureRes_Num(e_ResourceType.ICON_BUILD_LOCK, row.img);
        List<(string Text, bool IsMet)> conditions =
        [
            (
                Lang.Text(Texts.LevelOrHigher, Lang.Text(Texts.LevelShort, row.user_level)),
                Objects.EventObjUserLevelCheck(eventIndex)
            ),
        ];
        // The caller's areaOpen counts only for rows that ask for open land; for others the line
        // is left out, not shown as met.
        if (row.bush_need == 1)
            conditions.Add((Lang.Text(Texts.OpenTheArea), areaOpen));
        // Assigned inside the test because ShowEarlierObject and EventShotcutClick read the field
        // later.
        if ((preObjIndex = row.pre_event_index) != 0)
            conditions.Add((row.pre_event_name, Objects.EventObjFirstWorkCheck(preObjIndex)));
        // Runs over the widgets, not the conditions: past the end ElementAtOrDefault gives a null
        // text, which hides lines left from an earlier opening.
        for (int line = 0; line < checkBox.Length; line++)
            ShowCondition(line, conditions.ElementAtOrDefault(line));
        ShowEarlierObject(row);
        // Panel and camera shift together. With 1 the panel goes to x -400 and the camera target
        // moves by (-1, 0, -3); with 2 it is 400 and (1, 0, 3); any other value leaves both
        // centred.
        int side = row.ui_leftright switch
        {
            1 => -1,
            2 => 1,
            _ => 0,
        };
        uiGroup.SetLocalX(side * SideShift);
        LookAt(eventIndex, side * SideOffset);
    }

    public void EventShotcutClick()
    {
        if (preObjIndex == 0)
            return;
        // The lookout is viewed without the offset that other earlier objects get.
        LookAt(preObjIndex, preObjIndex == EventIndexes.Lookout ? default : EarlierObjectOffset);
        ExitBtnClick();
    }

    public void ExitBtnClick()
    {
        // The click sound belongs to the player's ways out; SystemCloseCall goes straight to
        // ExitPanel and stays silent.
        Sfx.Click();
        ExitPanel();
    }

    public void BlockSpriteClick() => ExitBtnClick();

    public void ExitPanel() => UiManager.Instance.CloseUiPanelGameObj(Node);

    public void AndroidBackBtnClick() => ExitBtnClick();

    public void SystemCloseCall() => ExitPanel();

    static void LookAt(int eventIndex, Vector3 offset)
    {
        // An object without a model in the field group leaves the camera where it is.
        if (Objects.FieldEventObjGroupByEventObjIndex(eventIndex) is { } model)
            GameUtilManager.Instance.FieldCamMoveToPosition(
                model.Position + offset,
                false,
                CameraDistance,
                CameraSpeed
            );
    }

    void ShowCondition(int line, (string? Text, bool IsMet) condition)
    {
        bool isUsed = condition.Text is not null;
        checkBox[line].SetActive(isUsed);
        checkBoxLabel[line].SetActive(isUsed);
        // The arrow points at what is still to be done, so a met condition keeps its box and text
        // but loses the arrow.
        checkBoxArrow[line].SetActive(isUsed && !condition.IsMet);
        checkBox[line].Node.Child(0).SetActive(condition.IsMet);
        checkBoxLabel[line].Text = $"{(condition.IsMet ? Met : Unmet)}{condition.Text}[-]";
    }

    void ShowEarlierObject(s_EventObjData row)
    {
        // An image name of "0" means no picture, and then the whole button is hidden, even if the
        // earlier object is unfinished.
        bool hasPicture = preObjIndex != 0 && row.pre_event_img != "0";
        // False for index 0, and also for an earlier object that is completed or was never placed.
        // The picture may then still show, but it takes no taps and loses its tag.
        bool isWaiting = !Objects.EventObjFirstWorkCheck(preObjIndex);
        eventShotcut.SetActive(hasPicture);
        eventShotcut.Interactable = isWaiting;
        shotcutObj.SetActive(isWaiting);
        if (hasPicture)
            preObjTexture.Texture = GameResManager.Instance.LoadTextureResAssetBundle(
                e_ResourceType.ICON_BUILD,
                row.pre_event_img
            );
    }
}
