namespace Mewbury.Client.Production;

// The little scene inside the stall.
public sealed partial class ProductV2SlotPregfab
{
    const float DishDelay = 0.5f;

    public ProgressBar timeSlider = null!;
    public Node insetItemGroup = null!;

    Node modelObj = null!;
    Node modelPosition = null!;
    Node sleepEff = null!;
    Picture foodTexture = null!;
    QzMaterialPrefab rewardIcon = null!;
    Sprite[] buffIcons = [];
    Node disableGroup = null!;
    Picture disableTexture = null!;
    TwoTapButton slotAddButton = null!;
    ClipPlayer modelAni = null!;
    Routine? Co_ProductAni;

    /// <summary>The dish may appear: the stall is still at work when its delay is over.</summary>
    bool makeFoodSlot;

    /// <summary>The part of the model that shows the state. Its clip has the same ending.</summary>
    string Pose =>
        nowSlotProductType switch
        {
            e_SlotProductType.ProductPlay => "Play",
            e_SlotProductType.ProductEnd => "End",
            _ => "Wait",
        };

    Node Parts => modelAni.Node.Find("axis_01")!;

    public void UpdateModelAni()
    {
        ExtraUtil.s_StopRoutine(this, ref Co_ProductAni);
        ShowPose(Pose);
        sleepEff.SetActive(nowSlotProductType == e_SlotProductType.Idle);
        CancelDelayedCalls();
        makeFoodSlot = nowSlotProductType == e_SlotProductType.ProductPlay;
        if (makeFoodSlot)
        {
            After(firstMakeSlot ? 0 : DishDelay, () => foodTexture.SetActive(makeFoodSlot));
            return;
        }
        timeSlider.SetActive(false);
        foodTexture.SetActive(false);
    }

    void LoadModel()
    {
        var model = GameResManager
            .Instance.LoadObjectAssetBundle(e_ResourceType.BUILDING_IN, uiData.modelName)!
            .Instantiate(modelPosition);
        model.SetTreeLayer(Layers.UI);
        modelAni = model.Require<ClipPlayer>();
    }

    void ShowPose(string pose)
    {
        foreach (var part in Parts.Children)
            part.SetActive(part.Name == pose);
        modelAni.Rewind();
        modelAni.CrossFade($"{uiData.modelName}_{pose}");
    }

    void PlayTouch()
    {
        string pose = Pose + "_touch";
        if (slotType == V2SlotType.Open && Co_ProductAni is null && Parts.Find(pose) is not null)
            Co_ProductAni = Run(React());

        IEnumerator React()
        {
            ShowPose(pose);
            sleepEff.SetActive(false);
            yield return Wait.Seconds(modelAni.Current!.Length);
            UpdateModelAni();
        }
    }

    [Template(Path)]
    Node Layout()
    {
        var stall = Box(
            310,
            400,
            Sprite(Skin.Card, 310, 400),
            modelObj = Box(
                310,
                400,
                modelPosition = Stage(300, 360, modelHeight: 1.5f),
                sleepEff = Icon("zzz", 64).Pulse(1.2f).At(90, 90),
                foodTexture = Picture(84).At(-90, -140).Hidden(),
                rewardIcon = QzMaterialPrefab.Build().At(0, 100).Hidden(),
                timeSlider = Gauge(200).At(40, -160).Hidden(),
                Spot("Buffs", buffIcons = Many(RunBuff.Count, _ => Icon(size: 52).At(0, 0).Hidden())).At(0, 166),
                insetItemGroup = Spot("Insert")
            ),
            disableGroup = Column(
                24,
                disableTexture = Picture(150),
                slotAddButton = TwoTapButton.Build("AddStall", "", Tone.Go, SlotAddCheckBtnClick, "+", 200)
            )
        );
        var touch = stall.Node.Listen();
        (touch.Clicked, touch.DragEnded) = (_ => SlotClick(), _ => SlotDragEnd());
        touch.DragStarted = touch.DraggedOver = _ => SlotDragOver();
        return stall;
    }
}
