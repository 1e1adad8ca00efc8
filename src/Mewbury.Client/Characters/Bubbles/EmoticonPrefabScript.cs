/*
 * Shows a balloon over a character and animates its contents. Create puts one in the field HUD,
 * and a Start method then picks the pictures, places the body and follows the target. Most Start
 * methods end in Animate, which turns a motion number into enabled tweens, and OnUpdate repeats
 * the motions that come only now and then. ShowOnly must run before scales and motions are set,
 * because it resets them. A click callback is given separately, and OnTouchClick delivers the tap
 * to it.
 */
using System.Globalization;

namespace Mewbury.Client.Characters;

/// <summary>The balloon over a character: a mood, a wish, a good that is ready, or a gift.</summary>
public sealed partial class EmoticonPrefabScript : OverheadBubble
{
    public const string Path = PanelNames.SharedFolder + "EmoticonPrefab";

    /// <summary>The size of a mood balloon over someone in the town.</summary>
    public const float TownScale = 0.8f;

    const float gCatGiftBalloonBGWidth = 160;
    const float gCatGiftBalloonBGHeight = 168;
    const float RewardIconSize = 80;
    const float ani_playTime = 2;
    const float ani_endTime = 10;
    const float QuickRockSeconds = 0.5f;
    const int SideBalloon = 2;
    const int GoldenBalloon = 7;
    static readonly Vector3 Raised = new(0, 7, 0);

    Node? rt_Object;
    string rt_FuncName = "";
    Qz_VoidDelegate? gRtCallback;
    int emo_icon_num;
    Motion emo_ani_num;
    float ani_checkTime;
    Routine? gCoRevisible;

    /// <summary>
    /// The numbers arrive as text and are cast straight to this type, so they must not be
    /// renumbered. Those below 100 run without a break; 100 and 101 repeat in periods kept by
    /// OnUpdate.
    /// </summary>
    enum Motion
    {
        Still = 0,
        Throb = 1,
        Rock = 2,
        ThrobAndRock = 3,
        RockOnFoot = 4,
        SwayNowAndThen = 100,
        DotsNowAndThen = 101,
    }

    public static Node Create(e_FieldBalloonGroup group, float scale)
    {
        var bubble = UiManager.Instance.AddFieldHud(group, Templates.At(Path));
        bubble.LocalScale = new(scale);
        return bubble;
    }

    /// <summary>
    /// Shows a mood and turns taps off, so a click callback has to be set after this call.
    /// </summary>
    public void StartEmoticonPrefab(Node target, string emoNum, string balloonNum, string emoAni)
    {
        emo_icon_num = 0;
        ShowOnly(actionSprite[0]);
        body.LocalPosition = new(0, 100, 0);
        FloatOver(target);
        ShowSprites(balloonNum, emoNum);
        // Moods do not use the periodic motions: "2" rocks the icon, while "101" is replaced by
        // empty text, which Number reads as 0, Still.
        Animate(actionSprite[0], Number(emoAni) < (int)Motion.SwayNowAndThen ? emoAni : "");
        touchCollider.Enabled = false;
    }

    /// <summary>
    /// Shows a wish or a state with its own balloon, icon scale and check mark. The height in
    /// up_value counts only when the target has no collider, since FloatOver otherwise uses the
    /// collider's top.
    /// </summary>
    public void StartLabEmoticonPrefab(
        Node target,
        string emoNum,
        string balloonNum,
        string emoAni,
        int bgNum,
        float icon_scale,
        bool iconCheck,
        float up_value
    )
    {
        var icon = actionSprite[0];
        emo_icon_num = Number(emoNum);
        // The dots replace the icon altogether, so exactly one of the two is visible.
        ShowOnly(emo_icon_num == Emoticons.Dots ? actionSprite[1..] : [icon]);
        checkTexture.SetActive(iconCheck);
        icon.Node.LocalPosition = emo_icon_num == Emoticons.CanHelp ? Vector3.Zero : Raised;
        (body.LocalPosition, iconHolder.LocalPosition) = bgNum switch
        {
            SideBalloon => (new Vector3(15.5f, 50, 0), Vector3.Zero),
            GoldenBalloon => (new Vector3(0, 80, 0), new Vector3(0, -5.5f, 0)),
            _ => (new Vector3(0, 50, 0), Raised),
        };
        FloatOver(target, up_value);
        ShowSprites($"{bgNum}", emoNum);
        // ShowSprites has just set the usual icon size, so the reward's larger size must come
        // after it.
        if (emo_icon_num == Emoticons.Reward)
            icon.Size = new(RewardIconSize);
        // ShowOnly put the scale back to one, so the caller's scale is applied afterwards.
        icon.Node.LocalScale = new(icon_scale);
        Animate(icon, emoAni);
    }

    public void StartMtrlEmoticonPrefab(
        Node target,
        string mtrlName,
        string balloonNum,
        string emoAni,
        int bgNum,
        float icon_scale
    )
    {
        ShowBalloon($"{bgNum}");
        ShowItem(target, mtrlName, emoAni, bgNum, icon_scale);
    }

    public void StartSeasonEmoticonPrefab(
        Node target,
        string mtrlName,
        string balloonBG,
        string emoAni,
        int bgNum,
        float icon_scale,
        bool isEvent,
        bool iconCheck
    )
    {
        actionBGSprite.UseNaturalSize();
        if (isEvent)
        {
            actionBGSprite.SetActive(false);
            actionBGTexture.SetActive(true);
            actionBGTexture.Texture = GameResManager.Instance.LoadTextureResAssetBundle(
                e_ResourceType.SEASON_EVENT,
                balloonBG
            );
        }
        checkTexture.SetActive(iconCheck);
        ShowItem(target, mtrlName, emoAni, bgNum, icon_scale);
    }

    /// <summary>
    /// Shows a gift over a cat, following the cat itself and not an anchor node. An unknown cat id
    /// ends the call before any following starts.
    /// </summary>
    public void StartCatGiftEmoticonPrefab(int giftCatGuid)
    {
        ShowOnly(actionTexture);
        actionBGSprite.Size = new(gCatGiftBalloonBGWidth, gCatGiftBalloonBGHeight);
        actionBGTexture.SetActive(true);
        actionTexture.Texture = ItemIcon("menu_gift");
        checkTexture.SetActive(false);
        if (!UserDataManager.Instance.gUserCatDic.TryGetValue(giftCatGuid, out var cat))
            return;
        // A cat without a head point is followed at its own node.
        var follower = Follow(cat.Node.FindDeep(Art.Bones.HeadPoint) ?? cat.Node);
        follower.VisibilityChanged = FollowTargetOnChange;
        // The callback reports changes of visibility; the routine also shows the body once the
        // follower is first seen.
        ExtraUtil.s_StartRoutine(this, ref gCoRevisible, CoReVisible(follower));
    }

    /// <summary>
    /// Each overload clears what the other one set, so a balloon has a single receiver for its
    /// taps.
    /// </summary>
    public void SetClickCallBack(Node rt_object, string rt_func_name) =>
        (touchCollider.Enabled, rt_Object, rt_FuncName, gRtCallback) = (true, rt_object, rt_func_name, null);

    public void SetClickCallBack(Qz_VoidDelegate callback) =>
        (touchCollider.Enabled, rt_Object, rt_FuncName, gRtCallback) = (true, null, "", callback);

    public void OnTouchClick()
    {
        if (!TownTakesTaps)
            return;
        // Open rings are closed even when the tutorial then swallows the tap.
        FieldInputManager.Instance.CloseDragRings();
        if (TutorialGate.IsLocking)
            return;
        // A node that has been destroyed fails this test, and the delegate is tried instead; it is
        // null after the node overload, so nothing happens.
        if (rt_Object.Exists())
        {
            rt_Object.SetActive(true);
            rt_Object.Call(rt_FuncName);
        }
        else
            gRtCallback?.Invoke();
    }

    public void EmoticonBubbleDelete() => RemoveWithAnchor();

    public void FollowTargetOnChange(bool isVisible) => ShowBody(isVisible);

    /// <summary>Shows or hides the balloon; a hidden balloon takes no taps, which go to what lies under it.</summary>
    public void ShowBody(bool shown)
    {
        body.SetActive(shown);
        touchCollider.Node.SetActive(shown);
    }

    /// <summary>
    /// A period lasts just over 10 seconds. With motion 100 the balloon sways for the first 2
    /// seconds, stands still for the rest, and then StartPeriod sets the clock back to 0.
    /// </summary>
    protected override void OnUpdate()
    {
        if (emo_ani_num is not (Motion.SwayNowAndThen or Motion.DotsNowAndThen))
            return;
        ani_checkTime += Clock.Delta;
        if (ani_checkTime > ani_playTime && parentTween.Enabled)
            StopSway();
        if (ani_checkTime > ani_endTime)
            StartPeriod();
    }

    /// <summary>
    /// Text that is empty or not a whole number gives 0, which as a motion means Still.
    /// </summary>
    static int Number(string text) => int.TryParse(text, CultureInfo.InvariantCulture, out int number) ? number : 0;

    static Texture? ItemIcon(string name) =>
        GameResManager.Instance.LoadTextureResAssetBundle(e_ResourceType.ICON_ITEM, name);

    IEnumerator CoReVisible(FollowTarget follower)
    {
        yield return Wait.Until(() => follower.IsVisible);
        ShowBody(true);
    }

    /// <summary>Hides the other pictures, and brings everything to rest.</summary>
    void ShowOnly(params Graphic[] shown)
    {
        StopSway();
        // The sprites and the item picture are handled together, so passing nothing leaves an
        // empty balloon.
        foreach (var picture in actionSprite.Append<Graphic>(actionTexture))
        {
            picture.SetActive(shown.Contains(picture));
            // The tweens are stopped before scale and angle are reset, or a running tween could
            // overwrite the rest pose.
            picture.Node.GetAll<Tween>().ForEach(tween => tween.Enabled = false);
            (picture.Node.LocalScale, picture.Node.LocalEuler) = (Vector3.One, Vector3.Zero);
        }
    }

    void ShowBalloon(string number)
    {
        actionBGSprite.SpriteName = Emoticons.BalloonPrefix + number;
        actionBGSprite.UseNaturalSize();
    }

    void ShowSprites(string balloonNum, string emoNum)
    {
        ShowBalloon(balloonNum);
        actionSprite[0].SpriteName = Emoticons.IconPrefix + emoNum;
        actionSprite[0].Size = new(IconSize);
    }

    /// <summary>
    /// Shared by goods and season balloons. Balloon 2 hangs to the side, so body and item are
    /// shifted to match it; an empty item name shows the balloon without a picture.
    /// </summary>
    void ShowItem(Node target, string itemName, string emoAni, int bgNum, float scale)
    {
        ShowOnly(itemName == "" ? [] : [actionTexture]);
        bool isBeside = bgNum == SideBalloon;
        body.LocalPosition = new(isBeside ? 45.5f : 0, 50, 0);
        itemHolder.LocalPosition = isBeside ? new(19, 14, 0) : Raised;
        FloatOver(target);
        if (itemName != "")
            actionTexture.Texture = ItemIcon(itemName);
        actionTexture.Node.LocalScale = new(scale);
        Animate(actionTexture, emoAni);
    }

    /// <summary>
    /// Applies one motion to the icon. Motion 3 enables both tweens, motion 2 only the rotation,
    /// and motion 4 rocks faster about the bottom edge. The pivot is set on each call so that an
    /// earlier motion's pivot does not linger.
    /// </summary>
    void Animate(Graphic icon, string emoAni)
    {
        emo_ani_num = (Motion)Number(emoAni);
        icon.Pivot = emo_ani_num == Motion.RockOnFoot ? Pivot.Bottom : Pivot.Center;
        var rock = icon.Node.Require<RotationTween>();
        rock.Duration = emo_ani_num == Motion.RockOnFoot ? QuickRockSeconds : RockSeconds;
        rock.Enabled = emo_ani_num is Motion.Rock or Motion.ThrobAndRock or Motion.RockOnFoot;
        icon.Node.Require<ScaleTween>().Enabled = emo_ani_num is Motion.Throb or Motion.ThrobAndRock;
        StartPeriod();
    }

    /// <summary>
    /// Called for every motion, so that a sway left from an earlier one is switched off.
    /// </summary>
    void StartPeriod()
    {
        ani_checkTime = 0;
        parentTween.Enabled = emo_ani_num == Motion.SwayNowAndThen;
        if (emo_ani_num == Motion.DotsNowAndThen)
            Array.ForEach(actionSprite[1..], dot => dot.Node.Require<ScaleTween>().Restart());
    }

    /// <summary>
    /// The angle is cleared too, because a tween stopped halfway would leave the balloon tilted.
    /// </summary>
    void StopSway() => (parentTween.Enabled, Node.LocalEuler) = (false, Vector3.Zero);
}
