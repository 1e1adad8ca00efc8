using Mewbury.Art;

namespace Mewbury.Client.Characters;

/// <summary>One cat model: a cat that lives in the town, or one that a screen shows.</summary>
public sealed partial class CharacterCat : Component
{
    public const string ControllerPath = "Zir/cat1Controller";

    const string SecondIdleSlot = "idle_Defult";
    const float ScriptedMoveReach = 0.1f;

    public sCatParameter gCatParameter;
    public sCatAccessoryTrf gCatAccessoryTrf;
    public Node gBodyTrf = null!;
    public Node gTailTrf = null!;
    public Node gHeadBoneTrf = null!;
    public Node? gShadowTrf;
    public CharacterSkin gSkinnedRenderer = null!;
    public StateAnimator gAnimator = null!;
    public NavAgent gAgent = null!;
    public CatWorkPlaceBase? gCurrentWorkPlace;
    public CatWorkPlaceBase? gHeadingWorkPlace;
    public eCatActionType gCatActionType;

    /// <summary>The cat has been put into the town.</summary>
    public bool gIsBatchToField;

    /// <summary>The cat has been set down at its building and waits to start work.</summary>
    public bool gIsTeleportActioning;

    Routine? gCoFieldAniMove;

    public sCatParameter CatParameter => gCatParameter;
    public sCatAccessoryTrf CatAccessoryTrf => gCatAccessoryTrf;
    public Node BodyTrf => gBodyTrf;
    public StateAnimator Animator => gAnimator;
    public NavAgent Agent => gAgent;
    public CatWorkPlaceBase? CurrentWorkPlace => gCurrentWorkPlace.OrNull();
    public CatWorkPlaceBase? HeadingWorkPlace => gHeadingWorkPlace.OrNull();
    public eCatActionType CatActionType => gCatActionType;
    public Node GetRightHandTrf => gCatAccessoryTrf.gRightHandTrf;
    public bool IsWalking => gCatActionType == eCatActionType.MOVE;

    /// <summary>Builds the model from a look, for the town or for a screen.</summary>
    public void Spawn(sCatParameter look, bool isOnUI)
    {
        TakeLook(look);
        gCurrentBodyTex = gOriginalBodyTex;
        gTouchDownCoroutine = null;
        Node.LocalScale = new(CatMotion.FieldScale);
        StartTwinkle();
        gSkinnedRenderer.AmbientFactor = isOnUI ? 0 : 1;
        PlayAnimation(CachingStr.animIdle);
        CatShadowOnOff(!isOnUI);
        if (isOnUI)
        {
            OnOffCarrier(false);
            gCatActionType = eCatActionType.ON_UI;
            SetSampleCopyCatTrf();
            RestartRandomLook();
            return;
        }
        if (Node.Layer != Layers.Unit)
            Node.SetTreeLayer(Layers.Unit);
        RideMoveFinish();
    }

    public void PlayAnimation(string state) => gAnimator.Play(state);

    public void CrossFadeAnimation(string state, float seconds) => gAnimator.CrossFade(state, seconds);

    public void StopCrossFadeAnimation() => gAnimator.Play(gAnimator.StateName, gAnimator.NormalizedTime);

    public void TriggerAnimationFinish() => gAnimator.SetTrigger(CachingStr.animFinishTrigger);

    public void ResetTriggerFinish() => gAnimator.ResetTrigger(CachingStr.animFinishTrigger);

    public void TriggerAnimationStart() => gAnimator.SetTrigger(CachingStr.animStartTrigger);

    public void ResetTriggerStart() => gAnimator.ResetTrigger(CachingStr.animStartTrigger);

    public void SetAnimMoveType(int moveType) => gAnimator.SetNumber(CachingStr.animMoveType, moveType);

    /// <summary>Plays a clip that the cat's own controller lacks, for a scripted scene.</summary>
    public void PlayAniDefultAniController(
        string clipName,
        string idleClipName,
        float speed,
        bool isActionSlot,
        bool loop
    )
    {
        OnOffCarrier(false);
        gCoFieldAniMove?.Stop();
        var clips = new Dictionary<string, Clip>();
        string slot = isActionSlot ? Motions.ActionSlot : SecondIdleSlot;
        if (!string.IsNullOrEmpty(clipName) && !Fill(slot, clipName))
            return;
        if (idleClipName is not (null or "" or "0") && !Fill(Motions.IdleSlot, idleClipName))
            return;
        var graph = GameResManager.Instance.LoadAniControllerResAssetBundle(
            e_ResourceType.ANIMATION,
            Art.Motions.PlainController
        );
        new OverriddenController(Art.Motions.PlainController, graph, clips).ApplyTo(gAnimator);
        gAnimator.Speed = speed;
        gAnimator.SetFlag(Motions.ActionFlag, true);
        if (!loop)
            Run(CoIdleAni((clips.GetValueOrDefault(slot)?.Length ?? 0) * speed));

        bool Fill(string into, string name) =>
            GameResManager.Instance.LoadAnimationResAssetBundle(e_ResourceType.ANIMATION, name) is { } clip
            && clips.TryAdd(into, clip);
    }

    public void StartFieldAniMove(Node moved, CharacterCat cat, float endRotation, Vector3 endPosition, float speed) =>
        this.Restart(ref gCoFieldAniMove, FieldAniMoveCoroutine(moved, cat, endRotation, endPosition, speed));

    public void VehiclePositionSet(Vector3 position, Vector3 euler)
    {
        if (Vehicle is { Node: var vehicle })
            (vehicle.LocalPosition, vehicle.LocalEuler) = (position, euler);
    }

    public void PetPositionSet(Vector3 position, Vector3 euler)
    {
        if (Worn(eAccessoryEquipType.PET) is { Node: var pet })
            (pet.LocalPosition, pet.LocalRotation) = (
                Node.LocalPosition + position,
                Node.LocalRotation * Rotations.Euler(euler)
            );
    }

    protected override void OnCreated()
    {
        gWorkCarrier ??= Assets.Instantiate(Carrier.Path).Require<Carrier>();
        ResetCarrier();
    }

    protected override void OnUpdate() => UndoLatePose();

    protected override void OnLateUpdate()
    {
        FollowWithShadow();
        SetEars();
        if (gIsWaitSampleCopyCatTrf)
            return;
        if (gCatActionType == eCatActionType.WORK)
            BendSpine();
        else if (gCatActionType == eCatActionType.ON_UI)
            PoseForScreen();
    }

    /// <summary>Wears a look's coat, build, eyes and tail, leaving the pose and the place as they are.</summary>
    public void TakeLook(sCatParameter look)
    {
        UnequipAllAccessory();
        gIsTouchDown = false;
        gCatParameter = look;
        (gAnimator.Graph, gAnimator.Speed) = (Assets.Load<AnimatorGraph>(ControllerPath)!, 1);
        gSkinnedRenderer.Coat = gOriginalBodyTex = Assets.Find<Texture>(CharacterRig.BodyFolder + look.mainBodyName);
        gSkinnedRenderer.Fat = look.fatFactor;
        gHeadBoneTrf.LocalScale = gHeadBoneTrf.Parent!.LocalScale = Vector3.One;
        FaceTrf.LocalScale = new(look.cheekSize);
        gTailTrf.LocalScale = new(look.tail);
        HideEar();
        gEyeTexList = [.. (look.eyeNameList ?? []).Select(name => Assets.Find<Texture>(CharacterRig.EyeFolder + name))];
        ShowEyes(open: true);
    }

    IEnumerator CoIdleAni(float seconds)
    {
        yield return null;
        yield return Wait.Seconds(seconds);
        gAnimator.SetFlag(Motions.ActionFlag, false);
    }

    static IEnumerator FieldAniMoveCoroutine(
        Node moved,
        CharacterCat cat,
        float endRotation,
        Vector3 endPosition,
        float speed
    )
    {
        do
        {
            yield return null;
            moved.StepTowards(endPosition, speed);
        } while (!moved.IsNear(endPosition, ScriptedMoveReach));
        cat.gAnimator.SetFlag(Motions.ActionFlag, false);
        moved.LocalEuler = new(0, endRotation, 0);
    }
}
