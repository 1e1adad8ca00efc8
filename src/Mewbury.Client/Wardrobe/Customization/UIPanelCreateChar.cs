/*
 * Runs character creation as three steps held in nowPanelStep: sex, look and name.
 * StartUIPanelCreateChar sets the default part lists and enters the first step, where two models
 * are built; picking a side fills selectSex, selectChar and nowCustomList, which the later steps
 * work on. NextBtnClick moves forward and, on the name step, sends the choices to the server,
 * while BackBtnClick moves back and, from the look step, starts the choice over. The server's
 * answer comes in through ServerCallbackAccountOk, which closes the panel, or
 * ServerCallbackNikNameErr, which lets the player try again.
 */
namespace Mewbury.Client.Characters;

/// <summary>
/// Gives a new player the own character: a tomcat or a queen, then a hat, an outfit and a coat from the offered looks,
/// then a name. The load of the town waits for it behind the loading screen.
/// </summary>
public sealed partial class UIPanelCreateChar : Component
{
    public enum e_PanelStepType
    {
        None = 0,
        Choice_Sex = 1,
        Choice_Look = 2,
        Choice_Name = 3,
    }

    /// <summary>
    /// selectSex holds one of these two, or 0 while no side is picked. The same number goes to the
    /// server as the sex and as the profile picture.
    /// </summary>
    const int Male = 1;
    const int Female = 2;
    /// <summary>
    /// Must stay outside the part types that index PartClips, because CharFieldAni takes part
    /// changes and greetings through the same number.
    /// </summary>
    const int Greeting = 4;
    const int NoAnimation = 0;
    const float ButtonRest = 1;
    const float FrontZ = -1500;
    const string FirstStepKey = "Create_Character_FirstStep_Next";
    const string NameStepKey = "Create_Character_MakeName";
    const string IdleClip = "None_Idle01";
    /// <summary>
    /// Indexed by part type minus one, so the order must match the numbering of the part types:
    /// type 2 plays None_Bodychange.
    /// </summary>
    static readonly string[] PartClips = ["None_Hairchange", "None_Bodychange", "None_Skinchange"];
    static readonly string[] GreetingClips = ["None_Hello", "None_Comp", "None_Dance"];

    public Qz_VoidDelegate? CreateCharPanelClose;
    public Node? leftChar,
        rightChar,
        selectChar;
    public bool isBackBtnClick;
    public int selectSex;
    public int selectCharTempIndex;
    public Node? selectCharGroup;
    public CreateCharClosetGroup closetGroup = null!;
    /// <summary>
    /// The part indices worn by the chosen model. It is empty until a side is picked, and its order
    /// shifts as parts are swapped.
    /// </summary>
    public List<int> nowCustomList = [];
    public List<int> leftCustomList = [],
        rightCustomList = [];
    public string inputText = "";
    public e_PanelStepType nowPanelStep;

    static QzCharCustomizeManager Wardrobe => QzCharCustomizeManager.Instance;

    public void StartUIPanelCreateChar()
    {
        UpdateAccountBtnState();
        Node.SetLocalZ(FrontZ);
        Node.Get<Panel>()!.Alpha = 1;
        Wardrobe.ServerCallBack = false;
        Wardrobe.defaultMale = [131, 132, 5];
        Wardrobe.defaultFemale = [133, 134, 5];
        Wardrobe.ServerCallBack = true;
        inputText = UserDataManager.Instance.NickName ?? "";
        // Set without notifying, since inputText already holds this text; InputText keeps the two
        // in step once the player types.
        input.Set(inputText, notify: false);
        CharCustomStartServerCallback();
    }

    public void UpdateAccountBtnState() => accountBtnObj.SetActive(true);

    /// <summary>The character is made, under the name that was sent.</summary>
    public void ServerCallbackAccountOk()
    {
        // An empty inputText leaves the stored nickname as it was.
        if (inputText.Length > 0)
            UserDataManager.Instance.NickName = inputText;
        ExitPanel();
    }

    /// <summary>The server refused the name: the player is told why and may try another.</summary>
    public void ServerCallbackNikNameErr(int code)
    {
        // Only the stored name is cleared: inputText and the field keep what was typed, so the
        // player can edit it. Closing the popup enables both buttons again.
        UserDataManager.Instance.NickName = "";
        var popup = UIPanelQzPopupScript.Open(z: -1200);
        popup.QzPopupSetting(
            Lang.Text(code == ReturnCodes.NicknameTaken ? Texts.NameUnavailable : Texts.NicknameRefused)
        );
        popup.OkBtnCallback = NickNameErrPopupClose;
    }

    /// <summary>Puts a part on the chosen model in place of the part of its type.</summary>
    public void ChangeParts(s_CharCustomData part)
    {
        // Looks up the type of each of the first three worn parts, and gives -1 if none has the
        // new part's type.
        int replaced = nowCustomList
            .Take(3)
            .ToList()
            .FindIndex(index => Wardrobe.GetCustomAllDataByCustomIndex(index).customType == part.customType);
        if (replaced >= 0)
        {
            // The new part goes to the end, not into the old slot: if 131 is replaced by 140,
            // [131, 132, 5] becomes [132, 5, 140]. Code that reads the list must therefore go by
            // customType and not by position.
            nowCustomList.RemoveAt(replaced);
            nowCustomList.Add(part.customIndex);
            closetGroup.ShowOnTheCat();
        }
        // The model is changed even when no worn part of that type was found; only the list and
        // the closet's view depend on the match.
        Wardrobe.CharChangeParts(selectCharTempIndex, part);
        if (selectChar is { } model)
            CharFieldAni(part.customType, model);
    }

    public void NowCustomListChange(s_CharCustomData part) => ChangeParts(part);

    public void AccountBtnClick() =>
        UiManager
            .Instance.Open<UIPanelPopupLoginType>(e_UiPanel.PopupLoginType)
            .StartPopupLoginTypeForCreateCharacter();

    /// <summary>
    /// Enters the sex step, both at the start and on going back from the look step. It drops the
    /// picked side and the parts tried on, and builds both models again from the default lists; the
    /// typed name is kept.
    /// </summary>
    void CharCustomStartServerCallback()
    {
        ShowArrows(false);
        selectChar = null;
        nowPanelStep = e_PanelStepType.Choice_Sex;
        (leftCustomList, rightCustomList) = (Wardrobe.defaultMale, Wardrobe.defaultFemale);
        Run(MakeDefultChar());
        ShowStep(closet: false, name: false);
        charPositionObjLeft.SetActive(true);
        charPositionObjRight.SetActive(true);
        pointLight.SetActive(false);
        MarkChosen(0);
        backBtn.Node.SetActive(false);
        nowCustomList = [];
        (selectSex, selectCharTempIndex) = (0, 0);
        nextBtn.Interactable = false;
        nextBtnLabel.Text = Lang.Text(Texts.CreationNext);
        ShowExplainLabel(1);
    }

    /// <summary>Builds the two models a frame after the stage is shown, and stands each on its side.</summary>
    IEnumerator MakeDefultChar()
    {
        yield return null;
        Wardrobe.MakeCustomChar(QzCharCustomizeManager.UserModel, leftCustomList);
        Wardrobe.MakeCustomChar(QzCharCustomizeManager.SecondModel, rightCustomList);
        leftChar = Place(QzCharCustomizeManager.UserModel, charParentObjLeft);
        rightChar = Place(QzCharCustomizeManager.SecondModel, charParentObjRight);
    }

    /// <summary>
    /// Returns null when the wardrobe has no model for the index, which is why leftChar, rightChar
    /// and selectChar are tested before use.
    /// </summary>
    static Node? Place(int index, Node parent)
    {
        var model = Wardrobe.GetCustomCharSetParent(parent, index);
        model?.SetActive(true);
        model?.SetTreeLayer(Layers.UI);
        return model;
    }

    void ShowExplainLabel(int type)
    {
        string text = type switch
        {
            1 => Lang.Text(Texts.ChooseYourCat),
            2 => Lang.Text(Texts.ChooseYourLook),
            3 => Lang.Text(Texts.ChooseYourName),
            _ => "",
        };
        charSelectLabel.Text = explainLabel.Text = text;
        explainFade.Restart();
    }

    public void LeftCharClick() => SelectSide(Male);

    public void RightCharClick() => SelectSide(Female);

    /// <summary>
    /// A click makes the cat greet on any step, but it picks a side only on the sex step and only
    /// if that side is not already picked. Next stays disabled until a side has been picked here.
    /// </summary>
    void SelectSide(int sex)
    {
        var model = sex == Male ? leftChar : rightChar;
        if (model is not null)
            CharFieldAni(Greeting, model);
        if (selectSex == sex || nowPanelStep != e_PanelStepType.Choice_Sex)
            return;
        Sfx.Click();
        var side = sex == Male ? charPositionObjLeft : charPositionObjRight;
        // One light serves both sides, so it is hung under the picked side and centred there.
        pointLight.SetParent(sex == Male ? leftLight : rightLight);
        pointLight.LocalPosition = Vector3.Zero;
        pointLight.SetActive(true);
        MarkChosen(sex);
        selectSex = sex;
        (selectCharGroup, selectChar) = (side, model);
        // Copied, because leftCustomList and rightCustomList are the wardrobe's own default lists,
        // and ChangeParts edits nowCustomList in place.
        nowCustomList = [.. sex == Male ? leftCustomList : rightCustomList];
        selectCharTempIndex = sex == Male ? QzCharCustomizeManager.UserModel : QzCharCustomizeManager.SecondModel;
        nextBtn.Interactable = true;
    }

    /// <summary>Frames the card of the chosen cat, or neither.</summary>
    void MarkChosen(int sex)
    {
        leftCard.SpriteName = sex == Male ? Skin.CardChosen : Skin.Card;
        rightCard.SpriteName = sex == Female ? Skin.CardChosen : Skin.Card;
    }

    void LeftCharDrag(Vector2 delta) => Turn(charParentObjLeft, delta);

    void RightCharDrag(Vector2 delta) => Turn(charParentObjRight, delta);

    /// <summary>
    /// Turns the model about its upright axis by one degree for each unit dragged sideways, against
    /// the sign of the drag: 10 across gives -10 degrees. The vertical part of the drag is ignored.
    /// </summary>
    static void Turn(Node parent, Vector2 delta) =>
        parent.LocalRotation *= Quaternion.CreateFromAxisAngle(Vector3.UnitY, float.DegreesToRadians(-delta.X));

    /// <summary>Plays a part's change on a model, a greeting, or the idle.</summary>
    void CharFieldAni(int type, Node model)
    {
        // Part types from 1 up to the skin pick their own clip, a greeting picks one of three at
        // random, and any other number falls back to the idle. The idle loops only for
        // NoAnimation.
        string clip = type switch
        {
            >= 1 and <= OutfitPart.Skin => PartClips[type - 1],
            Greeting => GreetingClips[Dice.Range(0, GreetingClips.Length)],
            _ => IdleClip,
        };
        var (group, name) = QzCharCustomizeManager.SplitClip(clip);
        model
            .Get<CharAniController>()
            ?.CharFieldAniStart(
                QzCharCustomizeManager.UserModel,
                group,
                name,
                0,
                loop: type == NoAnimation,
                weaponCheck: true
            );
    }

    public void NextBtnClick()
    {
        Sfx.Click();
        switch (nowPanelStep)
        {
            case e_PanelStepType.Choice_Sex:
                ReportOnce(FirstStepKey);
                ShowChoiceLookStep();
                break;
            case e_PanelStepType.Choice_Look:
                ShowCreateNameStep();
                break;
            case e_PanelStepType.Choice_Name:
                ServerSendAccount();
                break;
        }
        // Runs after the switch because Rest reads the new nowPanelStep to decide whether back is
        // shown.
        Rest();
    }

    public void BackBtnClick()
    {
        isBackBtnClick = true;
        Sfx.Click();
        if (nowPanelStep == e_PanelStepType.Choice_Name)
            ShowChoiceLookStep();
        else if (nowPanelStep == e_PanelStepType.Choice_Look)
            CharCustomStartServerCallback();
        Rest();
    }

    /// <summary>Back and next rest for a moment after a step, so that a double tap does not skip one.</summary>
    void Rest()
    {
        // The sex step has nothing before it, so back is hidden there.
        bool backShown = nowPanelStep != e_PanelStepType.Choice_Sex;
        backBtn.Node.SetActive(backShown);
        (backBtn.Interactable, nextBtn.Interactable) = (false, false);
        Run(BtnDelay());
    }

    IEnumerator BtnDelay()
    {
        yield return Wait.Seconds(ButtonRest);
        (backBtn.Interactable, nextBtn.Interactable) = (true, selectSex != 0);
    }

    /// <summary>
    /// Reached forward from the sex step and backward from the name step, so it sets everything the
    /// step shows and not just what differs from one of them. selectSex must be set by now, as it
    /// decides which side is hidden and which presets the closet gets.
    /// </summary>
    void ShowChoiceLookStep()
    {
        nowPanelStep = e_PanelStepType.Choice_Look;
        ShowExplainLabel(2);
        ShowArrows(true);
        ShowStep(closet: true, name: false);
        (selectSex == Male ? charPositionObjRight : charPositionObjLeft).SetActive(false);
        selectCharGroup?.SetActive(true);
        MoveChosen(LookStepX);
        closetGroup.AddPresetList(Wardrobe.GetCustomAllDataByCustomPreset(), selectSex);
        closetGroup.StartCreateCharClosetGroup(this);
    }

    void ShowCreateNameStep()
    {
        nowPanelStep = e_PanelStepType.Choice_Name;
        ShowExplainLabel(3);
        ShowArrows(false);
        ShowStep(closet: false, name: true);
        MoveChosen(NameStepX);
        nextBtnLabel.Text = Lang.Text(Texts.CreationNext);
        ReportOnce(NameStepKey);
    }

    /// <summary>Sends the chosen parts, the coat last, with the chosen name, and the matching profile picture.</summary>
    void ServerSendAccount()
    {
        // False sorts before true and OrderBy is stable, so the skin moves to the end and the
        // others keep their order: with 5 as the skin, [132, 5, 140] is sent as [132, 140, 5].
        var parts = nowCustomList
            .OrderBy(index => Wardrobe.GetCustomAllDataByCustomIndex(index).customType == OutfitPart.Skin)
            .ToList();
        DBSendManager.Instance.DBSend_CharCustomInit(e_ServerPHPType.SkinChange, parts, selectSex, inputText);
        UserDataManager.Instance.ProfileIndex = selectSex;
        DBSendManager.Instance.DBSend_SetProfile(e_ServerPHPType.User, selectSex);
    }

    void InputText() => inputText = input.Value;

    void NickNameErrPopupClose()
    {
        Sfx.Click();
        (backBtn.Interactable, nextBtn.Interactable) = (true, true);
    }

    /// <summary>
    /// Sends an analytics event once per key, remembered in the preferences. While isBackBtnClick
    /// is set nothing is sent or remembered, so steps walked a second time are not reported.
    /// </summary>
    void ReportOnce(string key)
    {
        if (isBackBtnClick || Prefs.GetInt(key) != 0)
            return;
        Prefs.Set(key, 1);
        GameUtilManager.Instance.SendAllAnalyticsCustomEvent(key);
    }

    /// <summary>Closes the screen and lets the town's load go on if it waits for the character.</summary>
    void ExitPanel()
    {
        // Listeners are told before the panel is closed.
        CreateCharPanelClose?.Invoke();
        UiManager.Instance.CloseUiPanelGameObj(Node);
        var state = StateManager.Instance;
        // The loading stage moves on only if it was waiting for this character; otherwise closing
        // the panel is all that happens.
        if (state.game_Load_Stage != GAME_LOAD_STAGE.CREATE_CHAR_WAIT)
            return;
        state.game_Load_Stage = GAME_LOAD_STAGE.LOAD_DATA_FINAL;
        var loading = FieldLoadManager.Instance.LoadingScreen();
        loading.MakeOpaque();
        loading.LoadingFadeStart();
    }

    /// <summary>
    /// Moves the whole side, so card, model and light travel together, and keeps its height and
    /// depth. Without a picked side it does nothing.
    /// </summary>
    void MoveChosen(float x)
    {
        if (selectCharGroup is { } side)
            side.LocalPosition = side.LocalPosition with { X = x };
    }

    void ShowArrows(bool shown) => Array.ForEach(arrowObj, arrow => arrow.SetActive(shown));

    void ShowStep(bool closet, bool name)
    {
        groupCloset.SetActive(closet);
        groupSkinSelect.SetActive(closet);
        input.Node.SetActive(name);
    }
}
