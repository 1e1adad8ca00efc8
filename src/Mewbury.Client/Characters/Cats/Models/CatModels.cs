using Mewbury.Art;

namespace Mewbury.Client.Characters;

/// <summary>The templates of the cat itself, of its portrait's backdrop and of its pets.</summary>
internal static class CatModels
{
    public const string CatPath = "Zir/cat1";
    public const string BackdropPath = "Zir/BackPanel_3D";

    const float WalkingSpeed = 1.7f;

    /// <summary>
    /// The share of its walking speed that a cat keeps while it turns round to face its way. A walk that gains less than
    /// 0.05 in five steps counts as stuck, so a cat never goes slower than 0.6 a second.
    /// </summary>
    const float LeastPaceTurning = .45f;

    /// <summary>Every cat is of the smallest size class, as the character table says.</summary>
    const int SizeClass = 1;

    /// <summary>The heading at which a cat in the town looks at the player.</summary>
    public const float TowardsPlayer = -45;

    // The capsule that a press must hit, around the body.
    const float BodyMiddle = 0.33f;
    const float BodyRadius = 0.26f;
    const float BodyHeight = 0.7f;

    const float BubbleHeight = 0.25f;

    static readonly Model[] Backdrops =
    [
        .. new uint[] { 0xBFE6A0, 0x9FD4FA, 0xFFD46B }.Select(colour =>
            CatProps.Backdrop(2 * PortraitStudio.Reach, colour)
        ),
    ];

    [Template(CatPath), Template("character/cat1")]
    static Node Cat()
    {
        var root = CharacterRig.Build(Look.OfCat("ginger"), "cat1");
        var skin = root.Require<CharacterSkin>();
        skin.Blinks = false;
        root.Require<StateAnimator>().Graph = Assets.Load<AnimatorGraph>(CharacterCat.ControllerPath)!;
        root.Add(CharacterScript.ForRig(root, SizeClass));
        AddSnores(root);
        var cat = root.Add(Behaviour(root, skin));
        MakeTouchable(cat);
        // Bubbles ride on the first child of the head point.
        _ = new Node("bubble", cat.gCatAccessoryTrf.gHeadTrf) { LocalPosition = new(0, BubbleHeight, 0) };
        OnState_Air.Hook(cat);
        OnState_Ride.Hook(cat);
        return root;
    }

    /// <summary>The puffs over a sleeping cat, hidden until it sleeps.</summary>
    static void AddSnores(Node root) =>
        new Model(CatClips.Snores)
        {
            At = (0, .3, 0),
            Puffs = Puffs.Snores.Sized(.4f),
            IsHidden = true,
        }.Build(root);

    static CharacterCat Behaviour(Node root, CharacterSkin skin)
    {
        return new CharacterCat
        {
            gSkinnedRenderer = skin,
            gAnimator = root.Require<StateAnimator>(),
            gAgent = root.Add(
                new NavAgent
                {
                    Speed = WalkingSpeed,
                    LeastPaceFacingAway = LeastPaceTurning,
                    TurnsNode = false,
                    Enabled = false,
                }
            ),
            gBodyTrf = Bone(Bones.Body),
            gTailTrf = Bone(Bones.Tail),
            gHeadBoneTrf = Bone(Bones.Head),
            gShadowTrf = Bone(Bones.Shadow),
            gCatAccessoryTrf = AttachmentPoints(root),
            gCatInputTouchDownList =
            [
                Reaction("wave", 1.1f),
                Reaction("spin", 0.9f),
                Reaction(CachingStr.animSurprise, 0.85f),
            ],
        };

        Node Bone(string name) => root.FindDeep(name)!;
    }

    /// <summary>A press on the cat's body reaches the cat.</summary>
    static void MakeTouchable(CharacterCat cat)
    {
        cat.gBodyTrf.Tag = TownColliders.CatTag;
        cat.gBodyTrf.Add(
            new CapsuleCollider
            {
                Centre = new(0, BodyMiddle, 0),
                Radius = BodyRadius,
                Height = BodyHeight,
            }
        );
        cat.gBodyTrf.Add(new CharacterCatBody { gCharacterCat = cat });
    }

    [Template(BackdropPath)]
    static Node Backdrop()
    {
        var root = new Model("").Add(Backdrops).Build();
        root.Add(new CatPortraitBack { gBackPanelObjList = [.. root.Children] });
        return root;
    }

    [Template("character/pet_bee")]
    static Node Bee() => CatProps.BeePet.Build().Add<Pet>().Node;

    [Template("character/pet_balloon")]
    static Node Balloon() =>
        CatProps.BalloonPet.Build().Add(new Pet { normalizeValue = 0.2f, arroundPos = new(0, 0.4f, 0) }).Node;

    static sCatInputTouchDown Reaction(string state, float seconds) => new(new(0, TowardsPlayer, 0), state, seconds);

    static sCatAccessoryTrf AttachmentPoints(Node root) =>
        new()
        {
            gHeadTrf = root.FindDeep(Bones.HeadPoint)!,
            gSpine0Trf = root.FindDeep(Bones.Spine0Point)!,
            gSpine1Trf = root.FindDeep(Bones.Spine1Point)!,
            gSpine2Trf = root.FindDeep(Bones.Spine2Point)!,
            gTailTrf = root.FindDeep(Bones.TailPoint)!,
            gTail3Trf = root.FindDeep(Bones.TailTipPoint)!,
            gRightHandTrf = root.FindDeep(Bones.RightHandPoint)!,
            gRightObjectHandTrf = root.FindDeep(Bones.ObjectPoint)!,
            gLeftHandTrf = root.FindDeep(Bones.LeftHandPoint)!,
            gLeftDLHandTrf = root.FindDeep(Bones.CarrierPoint)!,
            gCatPrefabTrf = root,
            gCatBipTrf = root.FindDeep(Bones.Pelvis)!,
        };
}
