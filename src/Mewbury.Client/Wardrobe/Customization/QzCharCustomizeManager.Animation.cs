using System.Globalization;

namespace Mewbury.Client.Characters;

// The scripted field animations, as a custom character plays them.
public partial class QzCharCustomizeManager
{
    const int LoopedAction = 5;
    const int SingleAction = 6;
    const string NoProp = "0";
    const char ClipSeparator = '_';

    public void CustomCharFieldAniActionStart(Node character, s_FieldAniData aniData)
    {
        if (aniData.actionIndex is LoopedAction or SingleAction)
            CustomFieldAniCharAni(character, aniData, loop: aniData.actionIndex == LoopedAction);
    }

    /// <summary>Turns, sizes and equips a custom character for a scripted scene.</summary>
    public void FieldAni_AddChar(Node character, s_FieldAniData aniData)
    {
        character.LocalRotation = Quaternion.CreateFromAxisAngle(
            Vector3.UnitY,
            float.DegreesToRadians(aniData.actionRotation)
        );
        if (aniData.actionValue4 is not (null or "" or NoProp))
            character.LocalScale = new(float.Parse(aniData.actionValue4, CultureInfo.InvariantCulture));
        CustomCharFieldAniWeaponCheck(character, aniData);
    }

    void CustomFieldAniCharAni(Node character, s_FieldAniData aniData, bool loop)
    {
        var (group, clip) = SplitClip(aniData.actionValue1 ?? "");
        bool weaponCheck = CustomCharFieldAniWeaponCheck(character, aniData);
        character
            .Get<CharAniController>()
            ?.CharFieldAniStart(aniData.characterIndex, group, clip, aniData.actionRotation, loop, weaponCheck);
    }

    /// <summary>"Shield_Ready" is the group "Shield" and the clip "Ready"; a name without a separator has no clip.</summary>
    public static (string Group, string Clip) SplitClip(string name)
    {
        int cut = name.IndexOf(ClipSeparator, StringComparison.Ordinal);
        return cut < 0 ? (name, "") : (name[..cut], name[(cut + 1)..]);
    }

    /// <summary>Puts the row's weapons and body prop on the character; true when it holds nothing of the row's.</summary>
    static bool CustomCharFieldAniWeaponCheck(Node character, s_FieldAniData aniData)
    {
        var custom = character.Get<CustomCharScript>();
        bool bare = true;
        if (aniData.leftPrefab != NoProp || aniData.rightPrefab != NoProp)
        {
            custom?.CustomCharChangeWeapon(aniData.leftPrefab, aniData.rightPrefab);
            bare = false;
        }
        if (aniData.centerPrefab is { } centre && centre != NoProp)
        {
            if (GameResManager.Instance.GetCharWeapon(centre) is { } prop)
                custom?.AddBodyAccessory(prop);
            return false;
        }
        custom?.DestroyBodyAccessory();
        return bare;
    }
}
