/*
 * Runs one payment for a step of an event object, from showing the demand to telling the listener
 * that the step is paid. Both ways of opening set the object's rows first, then Begin works out
 * the shortage and chooses the buttons. InvestingMaterial hands over at once or goes through
 * BuyShortage, and both end in InvestmentCallback, which raises OnStepCompleteEvent and closes.
 * isAnswered spans the whole path: Begin clears it, while BuyShortage and Forget set it.
 */
namespace Mewbury.Client.Town;

/// <summary>Asks for the material of an event object's step, and sells what is missing for gems.</summary>
public sealed partial class UIPanelMaterialInvestmentPopup : AnimatedPanel
{
    const int FingerDepth = 1300;

    static readonly Color EnoughColour = Color.Hex(0x825858);
    static readonly Color ShortColour = Color.Hex(0xFF8F8F);

    /// <summary>
    /// Receives objectID when the step is paid. With no listener the popup just closes, and this
    /// class itself takes no material out of the inventory.
    /// </summary>
    public Qz_IntDelegate? OnStepCompleteEvent;
    public int objectID;
    /// <summary>
    /// Price of the shortage in gems. It has meaning only while isOutOfMaterial is true, see
    /// CalculatingAmountOfCashNeeded.
    /// </summary>
    public int neededCash;
    public s_Material material;
    public int totalNeededMaterialCount;
    /// <summary>
    /// Needed minus owned, so it is zero or negative when there is enough; BuyShortage uses it only
    /// after a shortage was found.
    /// </summary>
    public int neededMaterialCount;
    public bool isOutOfMaterial;
    public s_EventObjData eventObjectData;
    public s_EventObjStepData eventObjectStepData;
    public s_EventObjStepDataSub eventObjectStepDataSub;
    /// <summary>
    /// The character on the stage, or null when the step data names none or its model could not be
    /// made.
    /// </summary>
    public Node? newCharacter;

    /// <summary>The template of a row of materials, loaded the first time it is asked for.</summary>
    public Template? materialPrefab;

    /// <summary>The buttons still take clicks while the window shrinks, and a step is paid only once.</summary>
    bool isAnswered;

    public int eventObjectIndex => eventObjectData.event_index;

    static DBSendManager Requests => DBSendManager.Instance;
    static QzEventObjectsManager Objects => QzEventObjectsManager.Instance;
    /// <summary>
    /// Looked up afresh on each read and for the current material, so material has to be set before
    /// this is used.
    /// </summary>
    int Owned => GameDataManager.Instance.MaterialInvenCountByIndex(material.material_index);

    public void OpenMaterialInvestmentUI(
        s_EventObjData row,
        s_EventObjStepData steps,
        s_EventObjStepDataSub entry,
        int objectId
    )
    {
        (eventObjectData, eventObjectStepData, eventObjectStepDataSub, objectID) = (row, steps, entry, objectId);
        // Begin reads the step entry and the object id, so the fields above have to be set first.
        Begin();
        ShowCharacter();
        if (TutorialManager.Instance.TutorialState)
            ShowFinger();
        PlayOpening();
    }

    /// <summary>
    /// Finds the rows from the map record instead of being given them, and shows neither character
    /// nor tutorial finger.
    /// </summary>
    public void NewOpenMaterialInvestmentUI(s_MapEventObj record)
    {
        InitialiseEventRelatedData(record);
        Begin();
        PlayOpening();
    }

    public void InitialiseEventRelatedData(s_MapEventObj record)
    {
        // Steps count from 1 and entries from 0, so step 3 reads entry 2. Step 0, not yet started,
        // reads entry 0 like step 1. The object needs at least one entry, and its step must not
        // pass the last.
        var steps = Objects.EventObjStepDataByEventIndex(record.event_index);
        (eventObjectData, eventObjectStepData, eventObjectStepDataSub, objectID) = (
            Objects.EventObjDataByEventIndex(record.event_index),
            steps,
            steps.eventObjStepDataSub[Math.Max(0, record.event_step - 1)],
            record.object_id
        );
    }

    public bool IsEnoughMaterialsInInventory() => Owned >= totalNeededMaterialCount;

    public Template GetItemPrefab() => materialPrefab ??= Templates.At(CostCell.Path);

    /// <summary>
    /// With a price of 3, 4 owned and 10 needed this gives 18. Because of Abs a surplus has a price
    /// too: 12 owned gives 6, so callers have to check for a shortage first.
    /// </summary>
    public int CalculatingAmountOfCashNeeded() => material.cash * Math.Abs(Owned - totalNeededMaterialCount);

    public void InvestingMaterial()
    {
        // Stops a second tap from paying again, both while a purchase awaits its reply and while
        // the window closes.
        if (isAnswered)
            return;
        // Having exactly the price is enough to buy. With too few gems isAnswered stays false, so
        // the player can come back to this window and try again.
        if (!isOutOfMaterial)
            InvestmentCallback();
        else if (UserDataManager.Instance.GetCash < neededCash)
            UIPopupLackGoldCash.ShowCash();
        else
            BuyShortage();
    }

    /// <summary>
    /// Reached directly when the material is there or the game is offline, and by name from the
    /// purchase request otherwise.
    /// </summary>
    public void InvestmentCallback(int gemsPaid = 0)
    {
        if (OnStepCompleteEvent is not null)
        {
            // Set before the listener runs, so that it already sees the flag.
            StateManager.Instance.IsOpenEventObj = true;
            OnStepCompleteEvent(objectID);
        }
        // Closing comes last because the listener still needs the window's data, and it also marks
        // the popup as answered.
        CloseMaterialInvestmentUI();
    }

    public void MaterialProductionShortcut()
    {
        // The tutorial keeps the player in this window, and a material whose building is not a
        // number has no producer to go to.
        if (TutorialManager.Instance.TutorialState || !int.TryParse(material.building, out int producer))
            return;
        // The link depends on the producer: none in the field leads to the shop with the
        // building's index, one in a construction state passes the material's index, and any other
        // state passes the building's index.
        var (link, value) = FieldUnitManager.Instance.FieldUnitByIndex(producer)?.pro_state switch
        {
            null => (eMissionLink.BUILDING_SHOP, producer),
            >= PRODUCT_STATE.BUILDING_STATE_START and <= PRODUCT_STATE.BUILDING_STATE_COMPLET_TOUCH => (
                eMissionLink.BUILDING_MTRL_INDEX,
                material.material_index
            ),
            _ => (eMissionLink.MTRL_BUILDING, producer),
        };
        // Closes without the shrinking animation, and before the link is followed, so that this
        // window is gone when the next place opens.
        Forget();
        UiManager.Instance.CloseUiPanelGameObj(Node);
        QuestManager.Instance.MissionLink(link, eMissionKind.HARVESTING_SPECIAL_COUNT, value);
    }

    public void UIExitButtonClick()
    {
        // The player's exits, including the back button, are refused during a tutorial event.
        // SystemCloseCall passes by this check.
        if (!TutorialManager.Instance.TutorialEventState())
            CloseMaterialInvestmentUI();
    }

    public void CloseMaterialInvestmentUI()
    {
        Sfx.Click();
        if (TutorialManager.Instance.TutorialState)
            QzFingerManager.Instance.DeleteAllFinger();
        // Has to come before the animation, since it sets isAnswered while the buttons can still
        // be tapped.
        Forget();
        PlayClosing();
    }

    public override void AndroidBackBtnClick() => UIExitButtonClick();

    /// <summary>
    /// Turns the stage node once; characters are placed under it with a reset local pose and so
    /// take this angle and size from it.
    /// </summary>
    protected override void OnFirstFrame() =>
        (characterModel.LocalScale, characterModel.LocalEuler) = (
            Vector3.One * characterSize,
            characterModel.LocalEuler.WithY(characterRotateY)
        );

    public override void SystemCloseCall() => CloseMaterialInvestmentUI();

    public void SetColorOfOwnedMaterialLabel(bool isShort) =>
        currentMaterialCount.Color = isShort ? ShortColour : EnoughColour;

    public void SetMaterialShortageTextActive(bool isShort) => materialShortageSentence.SetActive(isShort);

    public void EnableCashButton()
    {
        confirm.SetActive(false);
        cash.SetActive(true);
        cashButtonLabel.Text = Numerals.Grouped(neededCash);
        // Moves back to the right, beside the shortcut, because an earlier opening may have left
        // the button centred.
        buyButton.SetLocalX(buyButtonPosition.X);
    }

    public void EnableConfirmButton()
    {
        var steps = eventObjectStepData;
        // The caption follows the step in the stored map record, not the entry passed in. Steps 0
        // and 1, and any above 5, read okStep1.
        confirmLabel.Text = Objects.MapEventObjDataByObjID(objectID).event_step switch
        {
            2 => steps.okStep2,
            3 => steps.okStep3,
            4 => steps.okStep4,
            5 => steps.okStep5,
            _ => steps.okStep1,
        };
        confirm.SetActive(true);
        cash.SetActive(false);
        // Centred, because the shortcut beside it is hidden when there is enough material.
        buyButton.SetLocalX(0);
    }

    public void EnableShortcutButton()
    {
        shortcut.SetActive(true);
        shortcut.Node.LocalPosition = new(shortcutButtonPosition.X, shortcutButtonPosition.Y, 0);
    }

    public void DisableShortcutButton() => shortcut.SetActive(false);

    static void ShowFinger()
    {
        var tutorial = TutorialManager.Instance;
        // Needs at least two numbers, x and y; with fewer no finger is made.
        if (tutorial.tutorialData.finger_position is not [var x, var y, ..])
            return;
        var finger = tutorial.finger = QzFingerManager.Instance.TutorialFingerAniMotionClick(x, y);
        (finger.LocalPosition, finger.LocalScale) = (new(x, y, 0), Vector3.One);
        finger.GetOrAdd<Panel>().Depth = FingerDepth;
    }

    /// <summary>
    /// Ends the current request for material. The character is hidden, not destroyed, so that the
    /// next opening can use it again, and the popup refuses payment until Begin runs.
    /// </summary>
    void Forget()
    {
        Requests.Clear_Mtrl_list();
        newCharacter?.SetActive(false);
        (neededCash, isAnswered) = (0, true);
    }

    void BuyShortage()
    {
        // Set before anything is paid, since the reply may take a while and the buttons stay
        // visible.
        isAnswered = true;
        // Material and gems change locally before the server is asked. With 4 of 10 owned, 6 are
        // added and the full price is taken off.
        GameDataManager.Instance.InsertMaterialInven(material.material_index, neededMaterialCount);
        UserDataManager.Instance.AddCash(-neededCash, update: true);
        // Without the server no reply would confirm the purchase, and the popup would stay open offering to sell again
        // what was just bought.
        if (!Here.IsOnline)
        {
            InvestmentCallback();
            return;
        }
        // Emptied first so that the list holds just this purchase when it is sent.
        Requests.Clear_Mtrl_list();
        Requests.Add_Mtrl_List(material.material_index, neededMaterialCount);
        Requests.BuyMtrlLogInfo.SetInfo(e_SaveActivityType.BUYMTRL_EVENTUNIT, eventObjectIndex, objectID);
        // The popup stays open until the reply calls InvestmentCallback on this node.
        Requests.DBSend_Get_BuyMtrl(e_ServerPHPType.Funit, Node, nameof(InvestmentCallback));
    }

    void Begin()
    {
        // Clearing isAnswered lets a window that was closed before take payments again.
        StateManager.Instance.activeInputHoldState = isAnswered = false;
        Requests.Clear_Mtrl_list();
        // Has to precede ShowButtons, which reads the shortage and the price worked out here.
        ShowDemand();
        ShowButtons();
    }

    void ShowDemand()
    {
        // The order matters: Owned and the price depend on material, and the shortage on the
        // total. With 10 needed, 4 owned and a price of 3 the results are 6 missing, 18 gems and a
        // shortage, shown as 4 and /10.
        material = GameDataManager.Instance.MaterialDataByIndex(eventObjectStepDataSub.material);
        totalNeededMaterialCount = eventObjectStepDataSub.materialvalue;
        (neededMaterialCount, neededCash, isOutOfMaterial) = (
            totalNeededMaterialCount - Owned,
            CalculatingAmountOfCashNeeded(),
            !IsEnoughMaterialsInInventory()
        );
        (eventObjectName.Text, contentsLabel.Text, materialName.Text) = (
            eventObjectData.name,
            eventObjectStepDataSub.sub_title,
            material.name
        );
        eventObjectPreview.Texture = GameResManager.Instance.LoadTextureRes_Num(
            e_ResourceType.ICON_BUILD_LOCK,
            eventObjectData.img
        );
        materialIcon.ShowItemIcon(material.icon);
        (currentMaterialCount.Text, materialCountNeeded.Text) = (
            Numerals.Grouped(Owned),
            $"/{Numerals.Grouped(totalNeededMaterialCount)}"
        );
        SetColorOfOwnedMaterialLabel(isOutOfMaterial);
    }

    /// <summary>
    /// A shortage offers two ways on, buying the rest or going to make more; otherwise handing over
    /// is the single choice.
    /// </summary>
    void ShowButtons()
    {
        SetMaterialShortageTextActive(isOutOfMaterial);
        if (isOutOfMaterial)
        {
            EnableCashButton();
            EnableShortcutButton();
        }
        else
        {
            EnableConfirmButton();
            DisableShortcutButton();
        }
    }

    void ShowCharacter()
    {
        var steps = eventObjectStepData;
        // A prefab name of "0" means no character. Otherwise a model already on the stage is taken
        // by its name, and a new one is made only when none is found.
        newCharacter =
            steps.character_prefab == "0"
                ? null
                : characterModel.Find(steps.character_prefab) ?? MakeCharacter(steps.character_prefab);
        if (newCharacter is null)
            return;
        newCharacter.SetActive(true);
        var motion = newCharacter.GetOrAdd<CharAniController>();
        // The controller list is made and the animation initialised before playing, because the
        // latter supplies the loop time that PlayCharacterAnimation takes.
        motion.MakeAnimatorControllerList(false);
        motion.InitializingCharacterAnimation(
            steps.character_ani,
            steps.idle,
            (float)steps.character_ani_speed,
            out float loopTime
        );
        motion.PlayCharacterAnimation(steps.character_ani_loop == 1, loopTime);
    }

    Node? MakeCharacter(string model)
    {
        if (
            GameDataManager.Instance.GetCharacterPrefabByModelName(model)?.Instantiate(characterModel)
            is not { } character
        )
            return null;
        // ShowCharacter searches by this name; without it each opening would add another copy to
        // the stage.
        character.Name = model;
        character.ResetLocalPose();
        // Covers the whole tree, so the new model's children are put on the interface layer as
        // well.
        characterModel.SetTreeLayer(Layers.UI);
        character.AllInChildren<MeshVisual>().ForEach(part => part.AmbientFactor = 0);
        return character;
    }
}
