using Mewbury.Art;

namespace Mewbury.Client.Characters;

/// <summary>
/// The root of a model of a custom character: it puts on the head, the body and the coat colour that the parts name,
/// keeps the hands and the body centre of the current figure, and carries the weapons and a prop on the body.
/// </summary>
public sealed class CustomCharScript : Component
{
    const int LoopedAction = 5;
    const string FigureName = "c_player";
    const string RootName = "CharCustomize";
    const string Idle = "None_Idle01";
    const string NoProp = "0";

    public int customCharIndex;
    public Node? partsHead,
        partsBody;
    public int sexType;
    public int headIndex,
        bodyIndex,
        skinIndex;
    public Node? bodyCenter,
        rightHand,
        leftHand;
    public Node? rightHandAccessory,
        leftHandAccessory,
        bodyAccessory;
    public s_FieldAniData defultAniData;
    public Color skinColor = Color.White;
    public bool fieldCharPartsChange;

    string headValue = "",
        bodyValue = "";

    /// <summary>The look that the parts now make.</summary>
    public Look Look => PlayerLook.Of(headValue, bodyValue, Fur(skinColor));

    public CharAniController? charAniController => Node.Get<CharAniController>();

    /// <summary>A bare root: it has no figure until it wears both a head and a body.</summary>
    public static Node MakeRoot(Node parent)
    {
        var root = new Node(RootName, parent);
        root.Add(new CustomCharScript());
        root.Add(new CharacterScript());
        return root;
    }

    public void InitMakeCustomChar(int index)
    {
        customCharIndex = index;
        var animation = Node.Get<CharAniController>() ?? Node.Add(new CharAniController());
        animation.CharIndex = index;
        defultAniData = Rows.Blank<s_FieldAniData>() with
        {
            characterIndex = index,
            actionIndex = LoopedAction,
            actionValue1 = Idle,
            leftPrefab = NoProp,
            rightPrefab = NoProp,
            centerPrefab = NoProp,
        };
    }

    /// <summary>Puts on a head, a body or a coat colour; a part of another kind changes nothing.</summary>
    public void SetCustomParts(s_CharCustomData part)
    {
        switch (part.customType)
        {
            case OutfitPart.Skin:
                SetCustomSkinParts(part);
                break;
            case OutfitPart.Body:
                SetCustomBodyParts(part);
                break;
            case OutfitPart.Head:
                SetCustomHeadParts(part);
                break;
        }
    }

    // The rig draws a whole figure from the head, the body and the fur together, so each part is noted and the figure
    // made again; a coat alone tints nothing until there are both a head and a body.
    void SetCustomHeadParts(s_CharCustomData part)
    {
        (headIndex, headValue) = (part.customIndex, part.customValue ?? "");
        SetChildPartsList();
    }

    void SetCustomBodyParts(s_CharCustomData part)
    {
        (bodyIndex, bodyValue) = (part.customIndex, part.customValue ?? "");
        SetChildPartsList();
    }

    void SetCustomSkinParts(s_CharCustomData part)
    {
        (skinIndex, skinColor) = (part.customIndex, ColourOf(part.customValue ?? ""));
        SetChildPartsList();
    }

    public void CustomCharChangeWeapon(string left, string right) =>
        Node.Get<CharacterScript>()?.ChangeWeapon(left, right);

    public void AddBodyAccessory(Template prop)
    {
        DestroyBodyAccessory();
        if (bodyCenter is null)
            return;
        bodyAccessory = prop.Instantiate(bodyCenter);
        bodyAccessory.SetTreeLayer(Node.Layer);
    }

    public void DestroyBodyAccessory()
    {
        bodyAccessory.OrNull()?.DestroyNow();
        bodyAccessory = null;
    }

    /// <summary>The coat colour "255,200,0" is the tint (1, 0.784, 0, 1).</summary>
    public static Color ColourOf(string rgb)
    {
        uint fur = PlayerLook.Fur(rgb);
        return new Color(((fur >> 16) & 0xFF) / 255f, ((fur >> 8) & 0xFF) / 255f, (fur & 0xFF) / 255f, 1);
    }

    /// <summary>Dresses a new figure in the parts once there are both a head and a body, and plays the idle.</summary>
    void SetChildPartsList()
    {
        if (headIndex == 0 || bodyIndex == 0)
            return;
        var old = partsBody;
        var figure = CharacterRig.Build(Look, FigureName, Node);
        figure.SetTreeLayer(Node.Layer);
        var parts = figure.Add(CharacterParts.Of(figure));
        MoveAttachments(parts);
        (bodyCenter, rightHand, leftHand) = (parts.bodyCenter, parts.rightHand, parts.leftHand);
        old.OrNull()?.DestroyNow();
        (partsBody, partsHead) = (figure, figure.FindDeep(Bones.Head));
        fieldCharPartsChange = true;
        charAniController?.MakeAnimatorControllerList(true);
        QzCharCustomizeManager.Instance.CustomCharFieldAniActionStart(Node, defultAniData);
    }

    /// <summary>The weapons and the prop move onto the new figure before the old one goes.</summary>
    void MoveAttachments(CharacterParts parts)
    {
        var script = Node.Get<CharacterScript>();
        var (oldRight, oldLeft) = (script?.weapon1, script?.weapon2);
        if (script is not null)
            (script.weapon1, script.weapon2) = (
                new Node("weapon1", parts.rightHand),
                new Node("weapon2", parts.leftHand)
            );
        foreach (var (from, to) in new[] { (oldRight, script?.weapon1), (oldLeft, script?.weapon2) })
        foreach (var held in from?.Children.ToList() ?? [])
            held.SetParent(to);
        rightHandAccessory.OrNull()?.SetParent(parts.rightHand);
        leftHandAccessory.OrNull()?.SetParent(parts.leftHand);
        bodyAccessory.OrNull()?.SetParent(parts.bodyCenter);
    }

    static uint Fur(Color colour) =>
        (uint)(colour.R * 255 + .5f) << 16 | (uint)(colour.G * 255 + .5f) << 8 | (uint)(colour.B * 255 + .5f);
}

/// <summary>Names the points of a figure where weapons and props go, and relays its animation's effect event.</summary>
public sealed class CharacterParts : Component
{
    public Node? bodyCenter,
        rightHand,
        leftHand;

    public static CharacterParts Of(Node figure) =>
        new()
        {
            bodyCenter = figure.FindDeep(Bones.Spine1Point),
            rightHand = figure.FindDeep(Bones.RightHandPoint),
            leftHand = figure.FindDeep(Bones.LeftHandPoint),
        };

    /// <summary>Only the figure that is its parent's second child relays, so that one part of a character does.</summary>
    public void EffStart()
    {
        if (Node.Parent?.Get<CharacterScript>() is { } script && Node.SiblingIndex == 1)
            script.EffStart();
    }
}
