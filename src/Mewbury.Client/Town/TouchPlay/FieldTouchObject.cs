/*
 * Turns one touch on a toy or a friend's gift into rewards that fly to the counters, and then
 * removes the object. TouchOnPlay branches: a toy reports its own reward through Play, while a
 * gift asks the server and goes on in CallBackSocalGiftReward. Both meet in
 * TouchPlayOpenServerCallback, whose routine launches the icons; the last icon leads to
 * RewardPanelCloseCallback, which returns a toy to its pool or fades a gift. SetTouchObject or
 * SetSocialGiftObject must come before the touch, and Register equips the models with the parts
 * this flow needs.
 */
using Mewbury.Art;

namespace Mewbury.Client.Town;

/// <summary>
/// Toys rely on TOUCH_PLAY_OBJ being the first value and so the default: Equip sets no type, and
/// FadesAway sets the one for gifts.
/// </summary>
public enum e_TouchObjectType
{
    TOUCH_PLAY_OBJ,
    BUDDY_GIFT_OBJ,
}

/// <summary>A toy or a friend's gift, which gives its reward once when it is touched.</summary>
public sealed class FieldTouchObject : Component
{
    const int TouchPlayStatus = 2;
    const float RewardInterval = 0.3f;
    const float NameSeconds = 5;
    const int NameDepth = 2000;

    public e_TouchObjectType TouchObjetType;
    public s_TouchPlayItem cur_touchPlayTypeDB;
    public s_SocialGiftItem cur_socialGiftTypeDB;
    /// <summary>
    /// Blocks a second reward after the first touch; SetTouchObject clears it, so a pooled toy can
    /// be touched again.
    /// </summary>
    public bool touching;
    public Node? friendPhoto_Gobj;
    public string touchActionName = "";
    public string touchEffectName = "Eff_CompLight";

    public int itemIndex => cur_touchPlayTypeDB.index;

    bool IsGift => TouchObjetType == e_TouchObjectType.BUDDY_GIFT_OBJ;
    touch_model_script? Model => Node.Model<touch_model_script>();

    public void SetTouchObject(s_TouchPlayItem row) => (cur_touchPlayTypeDB, touching) = (row, false);

    public void SetSocialGiftObject(s_SocialGiftItem gift) => (cur_socialGiftTypeDB, touching) = (gift, false);

    public void TouchOnPlay()
    {
        if (touching)
            return;
        touching = true;
        if (!IsGift)
        {
            Play(cur_touchPlayTypeDB.reward_item);
            return;
        }
        // The answer comes back by method name on this Node, so the callback has to stay on a
        // component of it.
        DBSendManager.Instance.DBSend_GetSocialGiftReward(
            e_ServerPHPType.Social,
            cur_socialGiftTypeDB.gift_friend.hcare_friendID,
            Node,
            nameof(CallBackSocalGiftReward)
        );
        UnitHud.Remove(ref friendPhoto_Gobj);
    }

    public void CallBackSocalGiftReward(List<s_RewardItemData> rewards)
    {
        Sfx.Play(Sounds.GemsArrive);
        Node.GetInChildren<ClipPlayer>()?.CrossFade(touchActionName);
        Model?.CreateEffect(touchEffectName);
        TouchPlayOpenServerCallback(rewards);
        var marker = Assets.Instantiate(HudTargetScript.Path);
        marker.Position = Node.Position + Vector3.UnitY;
        marker.Require<HudTargetScript>().TargetStart(NameSeconds);
        UiManager.Instance.UiTextHudDepth(marker, cur_socialGiftTypeDB.gift_friend.hcare_NickName, NameDepth);
    }

    /// <summary>
    /// Rewards of kind None are dropped here, ahead of the routine, because it finds the last icon
    /// by its place in the list.
    /// </summary>
    public void TouchPlayOpenServerCallback(List<s_RewardItemData> rewards) =>
        Run(TouchPlayOpenCoroutine(rewards.FindAll(reward => reward.reward_kind != e_RewardType.None)));

    public void TouchPlayOpenCurveSingleEnd(s_RewardItemData reward)
    {
        QzEventObjectsManager.CurveSingleEnd(reward);
        // The object may have been destroyed while the icon flew, for example by
        // ResetAllTouchPlay; the reward's own end step has run by then.
        if (Node.Exists())
            RewardPanelCloseCallback();
    }

    public void RewardPanelCloseCallback()
    {
        if (!IsGift)
        {
            var toys = TouchPlayManager.Instance;
            toys.AddTouchItemIndex(itemIndex);
            Model?.PlayTouch(true);
            // The sub-pool number is the model's place in TouchModelList, the same number that
            // CreateTouchPlayObject drew it with, so the toy goes back among its own kind.
            ObjectPoolManager.Instance.Retrieve(
                Node,
                eObjectPoolList.TOUCH_PLAY_OBJ,
                toys.TouchModelList.IndexOf(cur_touchPlayTypeDB.model)
            );
        }
        else if (Node.Get<TransObjectScript>() is { } fade)
            fade.TransPlay(true);
        else
            Debug.LogErrorFormat("TransObjectScript doesn't exit!. {0}", Node.Name);
    }

    [AssetSource]
    static void Register(AssetCatalog catalog)
    {
        foreach (var (name, describe) in Toys.All)
            catalog.AddModel(name, describe, Equip);
        foreach (var (name, describe) in CareArt.Gifts)
            catalog.AddModel(name, describe, root => FadesAway(Equip(root)));
    }

    static Node Equip(Node root)
    {
        // Expects the model two levels below the root, with at least three children: the first
        // takes the collider, the second becomes IdleObj and the third touchObj.
        var model = root.Child(0).Child(0);
        // A centre at 0.25 and a height of 0.5 make the box reach from 0 to 0.5 above the child's
        // own origin.
        model.Child(0).Add(new BoxCollider { Centre = new(0, 0.25f, 0), Size = new(0.7f, 0.5f, 0.7f) });
        model.Add(
            new touch_model_script
            {
                IdleObj = model.Child(1),
                touchObj = model.Child(2),
                EffectPos = model,
            }
        );
        root.Add<FieldTouchObject>();
        return root;
    }

    /// <summary>A friend's gift fades out once it is opened, and then is gone.</summary>
    static Node FadesAway(Node root)
    {
        // Needs the component that Equip adds, so Register calls Equip first.
        root.Require<FieldTouchObject>().TouchObjetType = e_TouchObjectType.BUDDY_GIFT_OBJ;
        var fade = root.Add<TransObjectScript>();
        // Inactive parts are taken too, so that one shown only after the touch fades with the
        // rest.
        fade.targetObject = [.. root.AllInChildren<MeshVisual>(includeInactive: true).Select(surface => surface.Node)];
        return root;
    }

    void Play(s_RewardItemData reward)
    {
        var requests = DBSendManager.Instance;
        Sfx.Play(cur_touchPlayTypeDB.sound);
        Model?.CreateEffect(touchEffectName);
        // The reward has to be on the activity list before the request below is sent.
        requests.Add_SaveActivity_List((int)reward.reward_kind, reward.reward_amount, reward.reward_value);
        requests.DBSend_Get_SaveActivity(
            e_ServerPHPType.User,
            e_SaveActivityType.TOUCHPLAY,
            null,
            "",
            false,
            [itemIndex]
        );
        TouchPlayOpenServerCallback([reward]);
        requests.DBSend_UIStatusCheck(e_ServerPHPType.User, TouchPlayStatus, false, 0, false);
    }

    IEnumerator TouchPlayOpenCoroutine(List<s_RewardItemData> rewards)
    {
        yield return null;
        foreach (var (index, reward) in rewards.Index())
        {
            // The inventory grows when the icon sets off, not when it lands.
            GameDataManager.Instance.AddInvenItem(reward);
            var icon = FieldDropItemPrefab.FlyToCounter(Node, reward, uiTarget: false);
            // With three rewards the icons start about 0.3 seconds apart and only the third
            // carries the callback, so the object is not removed while others are still to come.
            if (index == rewards.Count - 1)
                icon.ItemBezierCurveSingleEndCallBack = TouchPlayOpenCurveSingleEnd;
            yield return Wait.Seconds(RewardInterval);
        }
    }
}
