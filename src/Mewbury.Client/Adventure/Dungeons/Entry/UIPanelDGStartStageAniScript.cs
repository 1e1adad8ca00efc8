/*
 * Polls three flags in OnUpdate to decide when a dungeon stage may start.
 * StartUIPanelDGStageStartAni raises the first, resets the other two and sets up scenery and cats.
 * ActionRoutine or BlockObjClick raises the second, and ServerCallBackEnd the third together with
 * the board and server indices. Those two may come in either order, but the server's answer must
 * follow the start call, which would wipe it. StartStage then passes the indices to
 * DungeonManager, and DelayCloseUiPanel gives the cats back and closes the panel half a second
 * later.
 */
namespace Mewbury.Client.Adventure;

/// <summary>
/// The interlude between sending a party and its stage starting: the board's scenery scrolls behind the running
/// cats while the entry goes to the server. The stage starts once the panel is up, the animation has played or been
/// tapped away, and the server has confirmed the entry.
/// </summary>
public sealed partial class UIPanelDGStartStageAniScript : UIPanelWithMultiUICat
{
    const float CloseDelaySeconds = 0.5f;
    const float CameraDistance = 2;
    const float CameraSpeed = 20;
    const float CameraLead = 0.65f;
    const string TutorialKey = "UIPanelDGBoardStartAni";

    public bool panelUpdateCheck;
    public bool panelAniCheck;
    public bool serverCallbackCheck;
    public int boardIndex;
    public int serverIndex;
    public float gUICatDefaultPos = 245;
    public float gSpeedSky = 0.0004f;
    public float gSpeedCloud = 0.0008f;
    public float gSpeedSunFlower = 0.002f;
    public float gSpeedGround = 0.004f;
    public float gActionDurationTime = 2.5f;
    public float gOffsetX = 1.2f;
    public float gCatAnimSpeed = 1.2f;
    public float scale = 0.8f;
    public Vector3 eulerAngles = new(0, 60, 0);
    public int vehicleIdx;
    public float gCamMoveSpeed = 1;
    /// <summary>
    /// Holds the cats from AddRunner until DelayCloseUiPanel hands them back.
    /// </summary>
    public List<CharacterCat> gUICats = [];
    public List<Routine?> gCoSetUICatAni = [];

    static readonly Area WholeTexture = new(Vector2.Zero, Vector2.One);

    Routine? actionRoutine;

    static readonly Dictionary<eCatMoveType, string> RideAnimations = new()
    {
        [eCatMoveType.AIR] = CachingStr.animAirRide,
        [eCatMoveType.RIDE] = CachingStr.animKickboardRide,
        [eCatMoveType.CLOUD] = CachingStr.animCloudRide,
        [eCatMoveType.SURF] = CachingStr.animSurfRide,
    };

    /// <summary>
    /// An accessory of one of these kinds is left off the running cat: AddRunner then asks for the
    /// clothes slots alone.
    /// </summary>
    static readonly eAccessorySubType[] CarriedTypes =
    [
        eAccessorySubType.PET_NORMAL,
        eAccessorySubType.PET_SPECIAL,
        eAccessorySubType.HEAD_PARTICLE,
        eAccessorySubType.FOOT_PARTICLE,
    ];

    /// <summary>
    /// Layers, Speeds and the image names in ShowScenery are matched by index, so a change of order
    /// or length in one must be made in all three.
    /// </summary>
    Picture[] Layers => [gTextureSky, gTextureCloud, gTextureSunFlower, gTextureGround];

    float[] Speeds => [gSpeedSky, gSpeedCloud, gSpeedSunFlower, gSpeedGround];

    public static UIPanelDGStartStageAniScript Open(float z) =>
        UiManager.Instance.Open<UIPanelDGStartStageAniScript>(e_UiPanel.DGBoardStartStageAni, z);

    /// <param name="userHeroIndexValue">The party's cats, in party order.</param>
    public void StartUIPanelDGStageStartAni(List<int> userHeroIndexValue, int boardIndex)
    {
        // BlockObjClick removes this handler when it runs, so each start has to set it again.
        blockSprite.Clicked = BlockObjClick;
        (panelUpdateCheck, panelAniCheck, serverCallbackCheck) = (true, false, false);
        // The parameter hides the field of the same name here: it picks the row, while the field
        // is zeroed below and gets its value from ServerCallBackEnd.
        var row = DungeonManager.Instance.GetDungeonBoardDataByBoardIndex(boardIndex);
        ShowScenery(row);
        dungeonStartLabel.Text = row.DGStart_Text ?? "";
        (this.boardIndex, serverIndex) = (0, 0);
        Sfx.Play(Sounds.ExpeditionSetsOff);
        backSprite.SetActive(true);
        startGroup.SetActive(true);
        Node.Get<Panel>()!.Alpha = 1;
        // The group moves 245 to the right for each cat after the first: one cat gives 0, three
        // give 490.
        stageStartCharGroup.SetLocalX(gUICatDefaultPos * (userHeroIndexValue.Count - 1));
        for (int position = 0; position < userHeroIndexValue.Count; position++)
            AddRunner(position, userHeroIndexValue[position], row);
        // A routine left from an earlier start would otherwise raise panelAniCheck too soon for
        // this one.
        actionRoutine?.Stop();
        actionRoutine = Run(ActionRoutine());
        MoveCameraTo(row);
    }

    /// <summary>The server has confirmed the entry.</summary>
    public void ServerCallBackEnd(int boardIndex, int serverIndex)
    {
        (this.boardIndex, this.serverIndex) = (boardIndex, serverIndex);
        // Raised after the indices are stored, because OnUpdate passes them on as soon as it finds
        // all three flags set.
        serverCallbackCheck = true;
    }

    /// <summary>A tap ends the animation at once; the cats run on until the panel closes.</summary>
    public void BlockObjClick()
    {
        // The stopped routine can no longer raise panelAniCheck, so this method raises it itself
        // further down.
        actionRoutine?.Stop();
        actionRoutine = null;
        // A second tap must not advance the tutorial again.
        blockSprite.Clicked = null;
        foreach (var tween in Node.AllInChildren<Tween>())
            tween.Enabled = false;
        startGroup.SetActive(false);
        panelAniCheck = true;
        TutorialManager.Instance.TutorialNextStep(TutorialKey);
    }

    protected override void OnUpdate()
    {
        if (panelUpdateCheck && panelAniCheck && serverCallbackCheck)
        {
            // Clears the three flags, so the next update does not start the stage a second time.
            StartStage();
            // A combat zone's call back belongs to this start alone; a later start must not call an old zone.
            var dungeons = DungeonManager.Instance;
            var callBack = dungeons.gCallback_StageUPdate;
            dungeons.gCallback_StageUPdate = null;
            callBack?.Invoke();
            panelUpdateCheck = false;
        }
        // Each update adds the whole speed to the texture offset, in fractions of the texture: the
        // ground moves 0.004 and the sky 0.0004, a tenth of that, which gives the scene its depth.
        // The scrolling goes on after the stage has started, until the panel closes.
        for (int layer = 0; layer < Layers.Length; layer++)
            Layers[layer].Uv = Layers[layer].Uv.Moved(new Vector2(Speeds[layer], 0));
    }

    void ShowScenery(s_DungeonBoardData row)
    {
        string?[] names = [row.DGStart_Image_01, row.DGStart_Image_02, row.DGStart_Image_03, row.DGStart_Image_04];
        for (int layer = 0; layer < Layers.Length; layer++)
        {
            // An empty name clears the layer, so that no picture from an earlier board stays on
            // it.
            Layers[layer].Texture = string.IsNullOrEmpty(names[layer])
                ? null
                : GameResManager.Instance.LoadTextureResAssetBundle(e_ResourceType.UI_BG, names[layer]);
            // Undoes the scrolling of an earlier start.
            Layers[layer].Uv = WholeTexture;
        }
    }

    /// <summary>A cat that the player no longer has leaves a gap at its place.</summary>
    void AddRunner(int position, int catId, s_DungeonBoardData row)
    {
        if (!UserDataManager.Instance.gUserCatDic.TryGetValue(catId, out var townCat))
            return;
        // Null when the cat wears no accessory; the accessory slot is then still in the list, as
        // it is for kinds outside CarriedTypes.
        var carried = townCat.Worn(eAccessoryEquipType.ACCESSORY)?.AccessoryData.accessorySubType;
        List<eAccessoryEquipType> slots =
            carried is { } kind && CarriedTypes.Contains(kind)
                ? UICat.Clothes
                : [.. UICat.Clothes, eAccessoryEquipType.ACCESSORY];
        var cat = GetUICatByCatGUID(CachingStr.animIdle, catId, true, slots);
        // The costume belongs to the place in the party, not to the cat. A missing list, or one
        // shorter than the party, gives 0.
        int costume = row.DGStart_CatCos?.ElementAtOrDefault(position) ?? 0;
        AccessoryManager.Instance.EquippingAppearancePartsByType(cat, costume, null, null);
        AccessoryManager.Instance.EquippingAppearancePartsByType(cat, vehicleIdx, null, null);
        cat.Node.SetParent(stageStartPosition);
        // Uses the party position rather than the number of cats added, which is what keeps the
        // gap for a missing cat: position 2 stands at 2.4 even if position 1 is empty.
        cat.Node.LocalPosition = new Vector3(gOffsetX * position, 0, 0);
        // The method takes yaw, pitch and roll in radians, so the degrees go in as Y, X, Z. The
        // default (0, 60, 0) is a yaw of about 1.05.
        cat.Node.LocalRotation = Quaternion.CreateFromYawPitchRoll(
            float.DegreesToRadians(eulerAngles.Y),
            float.DegreesToRadians(eulerAngles.X),
            float.DegreesToRadians(eulerAngles.Z)
        );
        cat.Node.LocalScale = new Vector3(scale);
        gUICats.Add(cat);
        var runner = Run(UICatAniSet(cat));
        if (position < gCoSetUICatAni.Count)
        {
            // The routine still held in this slot is stopped before its place is taken, as nothing
            // else keeps a reference for stopping it.
            gCoSetUICatAni[position]?.Stop();
            gCoSetUICatAni[position] = runner;
        }
        else
            gCoSetUICatAni.Add(runner);
    }

    /// <summary>A cat on a ride plays the ride's animation; any other one runs.</summary>
    IEnumerator UICatAniSet(CharacterCat cat)
    {
        // Yields first, so that AddRunner has finished dressing and placing the cat before its
        // ride is looked up.
        yield return null;
        string animation = CachingStr.animRun;
        if (cat.Worn(eAccessoryEquipType.VEHICLE) is { } ride)
        {
            // A move type missing from the table falls back to running, though the ride itself
            // still plays its move animation.
            animation = RideAnimations.GetValueOrDefault(ride.CatMoveType, CachingStr.animRun);
            ride.PlayAccAnimation(eAccAnimationType.MOVE);
        }
        cat.PlayAniDefultAniController(animation, animation, gCatAnimSpeed, true, true);
    }

    IEnumerator ActionRoutine()
    {
        Sfx.Play(Sounds.ExpeditionRuns);
        yield return Wait.Seconds(gActionDurationTime);
        // Only marks the animation as played; the start itself is left to OnUpdate, which may
        // still be waiting for the server.
        panelAniCheck = true;
    }

    void StartStage()
    {
        // Must come before the delayed close, which sets both indices back to 0.
        DungeonManager.Instance.DungeonStagePlayStart(boardIndex, serverIndex);
        (panelUpdateCheck, panelAniCheck, serverCallbackCheck) = (false, false, false);
        Run(DelayCloseUiPanel());
    }

    IEnumerator DelayCloseUiPanel()
    {
        yield return Wait.Seconds(CloseDelaySeconds);
        DungeonManager.Instance.stageAutoStart = false;
        foreach (var cat in gUICats)
        {
            // The layer is set back and the costume and vehicle put on by AddRunner are taken off
            // before the cat is returned.
            cat.Node.SetTreeLayer(Mewbury.Engine.Layers.Unit);
            cat.UnequipAllAccessory();
            RetrieveUICat(cat);
        }
        // Without this, the next close would return the same cats again.
        gUICats.Clear();
        (boardIndex, serverIndex) = (0, 0);
        UserDataManager.Instance.UnSelectAllHero();
        UiManager.Instance.CloseUiPanelGameObj(Node, false, true, true);
        TutorialManager.Instance.TutorialNextStep(TutorialKey);
    }

    /// <summary>The town's camera goes to the board's object while the cats run.</summary>
    static void MoveCameraTo(s_DungeonBoardData row)
    {
        var objects = QzEventObjectsManager.Instance;
        // With no object on the field for this board, the camera stays where it is.
        if (objects.FieldEventObjGroupByEventObjIndex(row.eventObjectIndex) is not { } entrance)
            return;
        var eventRow = objects.EventObjDataByEventIndex(row.eventObjectIndex);
        // Aims beside the object by 0.65 of its size, towards positive x and negative z: a 4 by 2
        // building gives an offset of (2.6, 0, -1.3).
        var lead = new Vector3(eventRow.build_size_x * CameraLead, 0, -eventRow.build_size_z * CameraLead);
        GameUtilManager.Instance.FieldCamMoveToPosition(entrance.Position + lead, false, CameraDistance, CameraSpeed);
    }
}
