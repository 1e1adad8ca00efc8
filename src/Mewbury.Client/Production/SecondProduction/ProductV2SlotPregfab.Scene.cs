namespace Mewbury.Client.Production;

// The little scene inside the stall.
public sealed partial class ProductV2SlotPregfab
{
    const float DishDelay = 0.5f;

    /// <summary>How much further each stall of the row turns its little scene than the one before it.</summary>
    const float FanDegrees = 10;

    public ProgressBar timeSlider = null!;
    public Node insetItemGroup = null!;

    Node modelObj = null!;
    Node modelPosition = null!;

    /// <summary>How the stage holds a model, before the stall turns it.</summary>
    Quaternion stageTurn;
    Node sleepEff = null!;
    Picture foodTexture = null!;
    Node rewardPlace = null!;
    QzMaterialPrefab? rewardTextureObj;
    Node buffIconParent = null!;
    Sprite buffIconTime = null!;
    Sprite buffIconProduct = null!;
    Sprite buffIconXp = null!;
    Node disableGroup = null!;
    Picture disableTexture = null!;

    /// <summary>The buy button, its second face that confirms, and its price.</summary>
    TwoTapButton slotAddCheck = null!;
    Node slotAddComplete = null!;
    Label disableGoldLabel = null!;

    /// <summary>The poses under the model's axis; the two touch poses are there only in some models.</summary>
    Node productPlay = null!;
    Node productWait = null!;
    Node productEnd = null!;
    Node? productPlayTouch;
    Node? productWaitTouch;
    ClipPlayer modelAni = null!;
    Routine? Co_ProductAni;

    /// <summary>The dish may appear: the stall is still at work when its delay is over.</summary>
    bool makeFoodSlot;

    /// <summary>The part of the model that shows the state. Its clip ends with the part's name.</summary>
    Node Pose =>
        nowSlotProductType switch
        {
            e_SlotProductType.ProductPlay => productPlay,
            e_SlotProductType.ProductEnd => productEnd,
            _ => productWait,
        };

    /// <summary>The pose that a tap plays, if the model has one for the state.</summary>
    Node? TouchPose =>
        nowSlotProductType switch
        {
            e_SlotProductType.ProductPlay => productPlayTouch,
            e_SlotProductType.Idle => productWaitTouch,
            _ => null,
        };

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
        // The row fans out: each scene is turned a little further than the one to its left.
        modelPosition.LocalRotation = stageTurn * Rotations.Around(Vector3.UnitY, -FanDegrees * slotIndex);
        modelAni = model.Require<ClipPlayer>();
        var axis = model.Find("axis_01")!;
        (productPlay, productWait, productEnd) = (axis.Find("Play")!, axis.Find("Wait")!, axis.Find("End")!);
        (productPlayTouch, productWaitTouch) = (axis.Find("Play_touch"), axis.Find("Wait_touch"));
    }

    void ShowPose(Node pose)
    {
        foreach (var part in (Node?[])[productPlay, productWait, productEnd, productPlayTouch, productWaitTouch])
            part?.SetActive(part == pose);
        modelAni.Rewind();
        modelAni.CrossFade($"{uiData.modelName}_{pose.Name}");
    }

    void PlayTouch()
    {
        if (slotType == V2SlotType.Open && Co_ProductAni is null && TouchPose is { } pose)
            Co_ProductAni = Run(React(pose));

        IEnumerator React(Node pose)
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
                foodTexture = Picture(76).At(-104, -150).Hidden(),
                rewardPlace = Spot("Reward").At(0, 100),
                timeSlider = Gauge(200).At(40, -160).Hidden(),
                buffIconParent = Spot(
                        "Buffs",
                        buffIconTime = BuffIcon(ProductionSprites.TimeBuff),
                        buffIconProduct = BuffIcon(ProductionSprites.DoubleBuff),
                        buffIconXp = BuffIcon(ProductionSprites.ExperienceBuff)
                    )
                    .At(0, 166),
                insetItemGroup = Spot("Insert")
            ),
            disableGroup = Column(
                24,
                disableTexture = Picture(150),
                slotAddCheck = TwoTapButton.Build("AddStall", "", Tone.Go, SlotAddCheckBtnClick, "+", 200)
            )
        );
        (slotAddComplete, disableGoldLabel) = (slotAddCheck.Confirmation, slotAddCheck.Price);
        stageTurn = modelPosition.LocalRotation;
        var touch = stall.Node.Listen();
        (touch.Clicked, touch.DragEnded) = (_ => SlotClick(), _ => SlotDragEnd());
        touch.DragStarted = touch.DraggedOver = _ => SlotDragOver();
        return stall;
    }

    static Sprite BuffIcon(string sprite) => Icon(sprite, 52).At(0, 0).Hidden();
}
