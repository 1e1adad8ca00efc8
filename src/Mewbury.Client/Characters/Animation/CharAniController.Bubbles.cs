/*
 * Shows one emoticon bubble and one effect for a character, each held in a field so that a later
 * call can reuse, hide or remove it. The bubble methods go through ShownEmoticon, which creates
 * the bubble or takes the present one, and then start it with their own pictures. An effect is
 * replaced instead of reused.
 */
namespace Mewbury.Client.Characters;

// The emoticon over the character, and its one effect.
public partial class CharAniController
{
    public Node? emoticonPrefab;
    protected Node? effectPrefab;

    public void MakeEmoticon(string emoNum, string balloonNum, string emoAni, float emoScale) =>
        ShownEmoticon(e_FieldBalloonGroup.EmotionHUD, emoScale)?.StartEmoticonPrefab(Node, emoNum, balloonNum, emoAni);

    public void MakeLabEmoticon(
        string emoNum,
        string balloonNum,
        string emoAni,
        float emoScale = 1,
        int bgNum = 1,
        float icon_scale = 1,
        bool iconCheck = false,
        float up_value = 1
    ) =>
        ShownEmoticon(e_FieldBalloonGroup.Qz_EventHUD, emoScale)
            ?.StartLabEmoticonPrefab(Node, emoNum, balloonNum, emoAni, bgNum, icon_scale, iconCheck, up_value);

    public void MakeMtrlEmoticon(
        string emoNum,
        string balloonNum,
        string emoAni,
        float emoScale,
        int bgNum,
        float icon_scale,
        bool use_Taxture
    ) => MakeLabEmoticon(emoNum, balloonNum, emoAni, emoScale, bgNum, icon_scale);

    public void MakeFieldCharTaskIcon(
        string mtrlName,
        string balloonBG,
        string emoAni,
        float emoScale = 1,
        int bgNum = 1,
        float icon_scale = 1,
        bool isEvent = false,
        bool iconCheck = false
    ) =>
        ShownEmoticon(e_FieldBalloonGroup.Qz_EventHUD, emoScale)
            ?.StartSeasonEmoticonPrefab(Node, mtrlName, balloonBG, emoAni, bgNum, icon_scale, isEvent, iconCheck);

    public void SetTouchCallBack(Node rt_object, string rt_func_name) =>
        Emoticon?.SetClickCallBack(rt_object, rt_func_name);

    public bool IsEmoticon() => emoticonPrefab.Exists();

    public void SetVisibleEmoticon(bool flag) => emoticonPrefab.OrNull()?.SetActive(flag);

    public void DeleteEmoticon()
    {
        // The bubble is told to delete itself while the field still leads to it; with the field
        // cleared first, Emoticon would be null and the call skipped.
        Emoticon?.EmoticonBubbleDelete();
        emoticonPrefab = null;
    }

    public void MakeEffect(s_FieldAniData row)
    {
        // AddEffect gives null for a null, empty or "0" name, so such a row only removes the
        // present effect.
        DeleteEffect();
        effectPrefab = Node.AddEffect(row.actionValue1);
    }

    public void DeleteEffect() => effectPrefab.OrNull()?.Destroy();

    EmoticonPrefabScript? Emoticon => emoticonPrefab.OrNull()?.Get<EmoticonPrefabScript>();

    /// <summary>The bubble keeps the group and the scale that it was made with. A friend's town shows none.</summary>
    EmoticonPrefabScript? ShownEmoticon(e_FieldBalloonGroup group, float scale)
    {
        // Null makes the callers' ?. skip the start. A bubble that is already up is neither hidden
        // nor changed here.
        if (StateManager.Instance.IsFriendField)
            return null;
        // The field must be set before Emoticon is read, because that property finds the script
        // through it.
        emoticonPrefab = emoticonPrefab.OrNull() ?? EmoticonPrefabScript.Create(group, scale);
        emoticonPrefab.SetActive(true);
        return Emoticon;
    }
}
