/*
 * Dresses a character model with a shadow, hand weapons, two effects and a speech bubble. Default
 * and changed weapons hang on the same two holders: the defaults are only shown or hidden, while
 * the changed ones are destroyed by the next EnableWeapon call. Slot 1 is the right hand and slot
 * 2 the left, although the methods take the left weapon first. EffSetting has to run before
 * EffStart, which does nothing until then. The shadow is made on the first frame, or earlier if
 * SetShadowChar asks for it.
 */
using Mewbury.Art;

namespace Mewbury.Client.Characters;

/// <summary>What every character model has: a shadow, weapons, two effects, a speech bubble and the size of its collider.</summary>
public sealed partial class CharacterScript : Component
{
    const float SmallShadow = 0.3f;
    const float LargeShadow = 0.6f;

    static readonly Vector3 ShadowLift = new(0, 0.03f, 0);

    /// <summary>The holders of the right and of the left weapon.</summary>
    public Node? weapon1,
        weapon2;
    public Node? changeWeapon1,
        changeWeapon2;
    public int modelSize;
    public string startEff = "",
        endEff = "";
    public Node? shadow;
    public bool shadowVisible = true;
    public float collider_center = 0.5f;
    public float collider_radius = 0.5f;
    public float collider_height = 1.2f;
    public Node? speechBubble;

    /// <summary>The end effect plays on one of its children.</summary>
    public Node? targetGroup;
    public string effLayer = "";
    public bool effPlay;

    /// <summary>
    /// Loaded on first use and dropped by EffSetting, so they match the current effect names.
    /// </summary>
    Template? startEffPrefab,
        endEffPrefab;

    /// <summary>The component for a model of the character rig: its hands hold the weapons, and it brings its shadow.</summary>
    public static CharacterScript ForRig(Node model, int modelSize) =>
        new()
        {
            weapon1 = new Node("weapon1", model.FindDeep(Bones.RightHandPoint)),
            weapon2 = new Node("weapon2", model.FindDeep(Bones.LeftHandPoint)),
            shadow = model.Find(Bones.Shadow),
            modelSize = modelSize,
        };

    /// <summary>
    /// Collected into a new list on each read, so a loop may destroy the weapons while it walks
    /// them. Changed weapons are included as long as they hang on a holder.
    /// </summary>
    IEnumerable<Node> HeldWeapons => [.. weapon1?.Children ?? [], .. weapon2?.Children ?? []];

    /// <summary>
    /// Size class 1 gets a shadow of scale 0.3, classes 2 and 3 one of 0.6, and other classes none.
    /// A shadow that the rig brought is kept with its own scale.
    /// </summary>
    public void AddShadow(int sizeClass)
    {
        if (!shadow.Exists() && sizeClass is >= 1 and <= 3)
        {
            shadow = Attach(Effect("char_shadow"), Node);
            shadow?.LocalPosition = ShadowLift;
            shadow?.LocalScale = new(sizeClass == 1 ? SmallShadow : LargeShadow);
        }
        // Applies a visibility that was chosen before the shadow existed.
        EnableShadow(shadowVisible);
    }

    /// <summary>
    /// Remembers the choice even without a shadow, because AddShadow reads it later.
    /// </summary>
    public void EnableShadow(bool visible)
    {
        shadowVisible = visible;
        shadow.OrNull()?.SetActive(visible);
    }

    public void SetShadowChar(Vector3 scale)
    {
        // Makes the shadow first, so that there is something to scale; a later AddShadow finds it
        // and leaves the scale alone.
        AddShadow(modelSize);
        shadow.OrNull()?.LocalScale = scale;
    }

    public void SetDefultWeapon(string? left, string? right)
    {
        foreach (var weapon in HeldWeapons)
            weapon.DestroyNow();
        Arm(weapon1, right);
        Arm(weapon2, left);
        // New default weapons start hidden until EnableWeapon(true).
        EnableWeapon(false);
    }

    /// <summary>
    /// Destroys the changed weapons before switching the rest, since HeldWeapons would otherwise
    /// count them among the defaults.
    /// </summary>
    public void EnableWeapon(bool enabled)
    {
        changeWeapon1.OrNull()?.DestroyNow();
        changeWeapon2.OrNull()?.DestroyNow();
        EnablDefaulteWeapon(enabled);
    }

    public void EnablDefaulteWeapon(bool enabled)
    {
        foreach (var weapon in HeldWeapons)
            weapon.SetActive(enabled);
    }

    public void ChangeWeapon(string? left, string? right)
    {
        // Hides the defaults and clears the previous change, so the hands hold only the new pair.
        // A weapon of null, empty or "0" leaves that hand empty.
        EnableWeapon(false);
        (changeWeapon1, changeWeapon2) = (Arm(weapon1, right), Arm(weapon2, left));
    }

    public void EffSetting(string startEffect, string endEffect, Node? targets, string layerName)
    {
        (startEff, endEff, targetGroup, effLayer, effPlay) = (startEffect, endEffect, targets, layerName, true);
        // Without this reset the cached templates of the previous names would go on playing.
        startEffPrefab = endEffPrefab = null;
    }

    /// <summary>
    /// A lookup that gave null is not cached and is tried again on the next call.
    /// </summary>
    public Template? GetStartEff() => startEffPrefab ??= Effect(startEff);

    public Template? GetEndEff() => endEffPrefab ??= Effect(endEff);

    public void EffStart()
    {
        if (!effPlay)
            return;
        Play(GetStartEff(), Node);
        // Without a target group, or with an empty one, only the start effect plays.
        if (targetGroup is { ChildCount: > 0 })
            Play(GetEndEff(), Dice.Pick(targetGroup.Children));
    }

    public void MakeBubble(string text, float runTime, bool inField)
    {
        if (speechBubble.Exists())
        {
            // A bubble that is still up gets new text and time but keeps the inField it was
            // created with.
            speechBubble.Require<QzCitizenSpeechBubbleScript>().SpeechBubbleUpdate(text, runTime);
            return;
        }
        speechBubble = UiManager.Instance.AddFieldHud(
            e_FieldBalloonGroup.SpeechBubbleHUD,
            GameDataManager.Instance.SpeechBubblePrefab!
        );
        speechBubble.Require<QzCitizenSpeechBubbleScript>().SpeechBubbleSetting(Node, text, runTime, inField);
    }

    /// <summary>
    /// Reads modelSize here, so the size must be set before the first frame.
    /// </summary>
    protected override void OnFirstFrame() => AddShadow(modelSize);

    static Template? Effect(string name) =>
        string.IsNullOrEmpty(name) ? null : GameResManager.Instance.LoadObjectAssetBundle(e_ResourceType.EFFECT, name);

    /// <summary>
    /// Weapon tables write "0" for an empty hand, so it counts the same as null or an empty name.
    /// </summary>
    Node? Arm(Node? holder, string? weapon) =>
        holder is null || weapon is null or "" or "0"
            ? null
            : Attach(GameResManager.Instance.GetCharWeapon(weapon), holder);

    /// <summary>
    /// Gives the whole new tree the character's layer, whereas Play uses effLayer.
    /// </summary>
    Node? Attach(Template? template, Node parent) =>
        template?.Instantiate(parent, made => made.SetTreeLayer(Node.Layer));

    void Play(Template? effect, Node on) =>
        effect?.Instantiate(on, made => GameUtilManager.Instance.ChangeLayersRecursively(made, effLayer));
}

/// <summary>The point of a scene object at which it carries a character.</summary>
public sealed class QzSubCharPosition : Component
{
    public Node subCharPosition = null!;

    /// <param name="scale">0 stands for 1.</param>
    public void AddChar(Node character, float scale)
    {
        character.HangOn(subCharPosition);
        (character.LocalScale, character.Layer) = (new(scale == 0 ? 1 : scale), Node.Layer);
    }
}
