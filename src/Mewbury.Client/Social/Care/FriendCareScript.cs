/*
 * Runs one spot from waiting to rewarded: an effect with an enabled collider marks it as open to
 * care, and a photo widget replaces them afterwards. InitFriendCare has to come before
 * SetFcareTypeData, because it clears the table row that the effects, the gauge and the step
 * rewards read. At home CreateMyCarePhoto stores the friend, a tap on the photo arrives at
 * CreateHomeReward through UICarePhotoScript, and CallBack_CreateHomeReward pays the gold, then
 * keeps or removes the spot. The nodes of the effect and the photo stay in fields so that later
 * steps can replace or destroy them.
 */
namespace Mewbury.Client.Social;

/// <summary>
/// A care spot: on a friend's workshop it shows the favour asked and, once tended, the player's photo; at home it
/// carries the photo of a friend who cared for the town, on a workshop, a night-trouble fighter or a friend's gift.
/// </summary>
public partial class FriendCareScript : Component
{
    /// <summary>
    /// These two are values of cur_TouchType and decide what a tap at home does; they are separate
    /// from hcare_type, which tells the kind of care.
    /// </summary>
    public const int HomeOrTrouble = 0;
    public const int Gift = 10;
    const int New = 0;
    const int Open = 1;
    const int Busy = 2;
    /// <summary>
    /// OwnPhoto and PlatformPicture are compared with a profile index, the player's as well as a
    /// friend's.
    /// </summary>
    const int OwnPhoto = 20;
    const int PlatformPicture = 0;
    const int CareDoneSound = 9;
    const float BetweenRewards = 1;
    const float NameSeconds = 5;
    const int NameDepth = 2000;
    const string CareSource = "케어 보상";
    const string BuiltInPicture = "friend_obel";
    public const string DefaultPicture = "social_profile_icon";

    public int cur_effetState = New;
    public BoxCollider CareCollider = null!;
    public Node? cur_PlayCareEffect;
    public Node? cur_CareGuage;
    public Node? cur_CarePhoto;
    public s_FriendCareTypeData cur_FcareTypeData;
    /// <summary>
    /// The claim reads the friend's id, kind and nickname from here, so CreateMyCarePhoto must have
    /// run before a tap.
    /// </summary>
    public s_HomeCareFriend cur_HomeCareFriend;
    public int cur_TouchType;

    static UserDataManager User => UserDataManager.Instance;
    static SocialManager Friends => SocialManager.Instance;
    static FriendCareManager Care => FriendCareManager.Instance;

    [Template(FriendCareManager.SpotTemplate)]
    static Node Layout()
    {
        var spot = new Node(FriendCareManager.SpotTemplate);
        // The box reaches from the ground to one unit above it and starts disabled;
        // CreateCareEffect turns it on.
        var collider = spot.Add(
            new BoxCollider
            {
                Centre = new(0, 0.5f, 0),
                Size = new(1, 1, 1),
                Enabled = false,
            }
        );
        spot.Add(new FriendCareScript { CareCollider = collider });
        return spot;
    }

    public void InitFriendCare(int touchKind)
    {
        cur_TouchType = touchKind;
        cur_FcareTypeData = default;
    }

    public void SetFcareTypeData(s_FriendCareTypeData row) => cur_FcareTypeData = row;

    public void CreateCareEffect(string? effectName, int careKind)
    {
        // A row without an effect name changes nothing: the running effect and the collider stay
        // as they were.
        if (string.IsNullOrEmpty(effectName))
            return;
        // The old effect goes first, so that a spot going from one effect to the next does not
        // show both.
        cur_PlayCareEffect.OrNull()?.DestroyNow();
        cur_PlayCareEffect = GameResManager
            .Instance.LoadObjectAssetBundle(e_ResourceType.EFFECT, effectName, 0, 0)
            ?.Instantiate(Node);
        cur_PlayCareEffect?.LocalPosition = Vector3.Zero;
        // The collider is enabled even when the asset gave no node, so the spot can still be
        // touched without its effect.
        CareCollider.Enabled = true;
    }

    public void StopCareEffect()
    {
        cur_PlayCareEffect.OrNull()?.DestroyNow();
        cur_PlayCareEffect = null;
        CareCollider.Enabled = false;
    }

    public void CreateDoingCareEffect() => CreateCareEffect(cur_FcareTypeData.care_hit_ani, 0);

    public void StartCareGuage()
    {
        var gauge = UiManager.Instance.AddFieldHud<CareGauge>(e_FieldBalloonGroup.ItemDropHUD, CareGauge.Path);
        cur_CareGuage = gauge.Node;
        gauge.StartFriendCareGauge(Node, cur_FcareTypeData.care_text);
        CreateCareEffect(cur_FcareTypeData.care_hit_ani, 0);
    }

    public void CreateEndCareEffect() => Run(CreateEndCareEffectCo());

    /// <summary>The end of a care in a friend's town: its step rewards fly to their counters, then the photo shows.</summary>
    public IEnumerator CreateEndCareEffectCo()
    {
        StopCareEffect();
        // The rewards are booked in full before the first one flies, so the amounts do not depend
        // on the animation reaching its end. With two rewards and BetweenRewards at 1, the sound
        // and the photo follow about two seconds later.
        foreach (var reward in BookStepRewards())
        {
            FieldDropItemPrefab.FlyToCounter(Node, reward).ItemBezierCurveSingleEndCallBack = Landed;
            yield return Wait.Seconds(BetweenRewards);
        }
        Sfx.Play(CareDoneSound);
        CreateCarePhoto("");
        Care.AddCompleteCount(cur_HomeCareFriend.hcare_type);
        QuestManager.Instance.QuestStateChange(eMissionKind.HELP_FRIEND_FIELD, 0, 1, false, false);
        TutorialManager.Instance.TutorialNextStep("FriendCareGaugeEnd");
        yield return null;
    }

    /// <summary>The gold and neighbour points of the care's step, booked as the care's activity; returns them.</summary>
    List<s_RewardItemData> BookStepRewards()
    {
        // The order matters: the analytics call below takes the neighbour points from index 1.
        List<s_RewardItemData> rewards =
        [
            new(e_RewardType.Gold, 0, cur_FcareTypeData.care_step_gold),
            new(e_RewardType.SocialPoint, 0, cur_FcareTypeData.care_step_social_point),
        ];
        foreach (var reward in rewards)
            GameDataManager.Instance.AddInvenItem(
                reward,
                false,
                false,
                true,
                e_SaveActivityType.CARE,
                [cur_FcareTypeData.care_num]
            );
        GameUtilManager.Instance.SendAnalyticsCustomEventGetCurrency(
            e_RewardType.SocialPoint,
            CareSource,
            0,
            rewards[1].reward_amount
        );
        return rewards;
    }

    static void Landed(s_RewardItemData reward)
    {
        // These four kinds have a label of their own to refresh on the main screen, which may be
        // absent; other kinds refresh the user's display as a whole.
        if (
            reward.reward_kind is e_RewardType.Gold or e_RewardType.Cash or e_RewardType.Exp or e_RewardType.SocialPoint
        )
            UIMain.Current.OrNull()?.LabelEffUpdate(reward.reward_kind);
        else
            User.UiUpdate();
    }

    /// <summary>The player's own photo on the spot.</summary>
    public void CreateCarePhoto(string photoName)
    {
        var photo = CreatePhotoWidget();
        Texture? picture = null;
        // The order of the cases matters. Index 0 with a Facebook login leaves the picture null
        // for the fallback below, while index 0 without one reaches the last case, which replaces
        // the index.
        if (AuthManager.Instance.IsFacebookLogined && User.ProfileIndex == PlatformPicture)
            picture = null;
        else if (User.ProfileIndex == OwnPhoto)
            picture = Friends.GetPhotoProfileThumbnail((int)User.UserGuid);
        else if (User.ProfileIndex == PlatformPicture)
        {
            // Without a login there is no platform picture to show, so the index becomes the
            // character's sex and is sent to the server. This comes before the fallback, which
            // then looks up the texture with the new index already stored.
            User.ProfileIndex = QzCharCustomizeManager.Instance.userCharCustomData.customCharSex;
            DBSendManager.Instance.DBSend_SetProfile(e_ServerPHPType.User, User.ProfileIndex);
        }
        // Also catches an own photo whose thumbnail came back null.
        picture ??= GameDataManager.Instance.GetProfileTexture((int)User.UserGuid, null, null);
        photo.SetCarePhoto(Node, picture);
        CareCollider.Enabled = false;
    }

    /// <summary>A friend's photo on the spot: the built-in friend's picture, the friend's photo or the default.</summary>
    public void CreateMyCarePhoto(s_HomeCareFriend friend)
    {
        cur_HomeCareFriend = friend;
        CreatePhotoWidget().SetCarePhoto(Node, PictureOf(friend.hcare_friendID));
        // From here on the tap belongs to the photo widget, not to the collider of the spot.
        CareCollider.Enabled = false;
    }

    static Texture? PictureOf(long friend)
    {
        // The built-in friend is recognised by the full long id, before the id is narrowed to int
        // for the lookups below.
        if (friend == SocialManager.MascotUserId)
            return GameResManager.Instance.LoadTextureResAssetBundle(e_ResourceType.ICON_CHAR, BuiltInPicture);
        int id = (int)friend;
        // Index 0 without a Facebook login falls through to the last arm and asks by the friend's
        // id. The first two arms pass id 0 when there is no photo of the friend to show. A null
        // result makes SetCarePhoto show the default picture.
        return Friends.GetProfileIndexByFriendUserID(id) switch
        {
            PlatformPicture when AuthManager.Instance.IsFacebookLogined => GameDataManager.Instance.GetProfileTexture(
                0,
                null,
                null
            ),
            OwnPhoto => Friends.GetPhotoProfileThumbnail(id)
                ?? GameDataManager.Instance.GetProfileTexture(0, null, null),
            _ => GameDataManager.Instance.GetProfileTexture(id, null, null),
        };
    }

    public void ChangeHomePhoto(string photoName)
    {
        // Reusing the widget keeps its PhotoTouch, whose IsSend stays true after a claim, so the
        // photo remains but takes no second tap.
        var photo = cur_CarePhoto?.Get<UICarePhotoScript>() ?? CreatePhotoWidget();
        photo.SetCarePhoto(Node, null);
    }

    UICarePhotoScript CreatePhotoWidget()
    {
        // Destroying the former photo first keeps the spot to one photo, however often a picture
        // is set.
        cur_CarePhoto.OrNull()?.DestroyNow();
        var photo = UiManager.Instance.AddFieldHud<UICarePhotoScript>(
            e_FieldBalloonGroup.ItemDropHUD,
            UICarePhotoScript.Path
        );
        cur_CarePhoto = photo.Node;
        return photo;
    }

    /// <summary>The tap on a photo in the own town.</summary>
    public void CreateHomeReward()
    {
        if (cur_TouchType == Gift)
        {
            // SocialGiftManager hangs the spot under the gift's body, so the touch object sits two
            // levels up. It must be called before RemoveSpot, which cuts the link to the parents.
            Node.Parent?.Parent?.Get<FieldTouchObject>()?.TouchOnPlay();
            RemoveSpot();
            return;
        }
        if (cur_TouchType != HomeOrTrouble)
            return;
        // The server answers by calling the method named here on this node with the gold amount;
        // without a real server the same method runs at once with 100 gold.
        if (StateManager.Instance.activeRealServer)
            DBSendManager.Instance.DBSend_GetFriendMyCareReward(
                e_ServerPHPType.Social,
                cur_HomeCareFriend.hcare_friendID,
                cur_HomeCareFriend.hcare_type,
                Node,
                nameof(CallBack_CreateHomeReward)
            );
        else
            CallBack_CreateHomeReward(DevelopmentGold);
    }

    const int DevelopmentGold = 100;

    public void CallBack_CreateHomeReward(int gold)
    {
        User.AddGold(gold, false, false, 0);
        GameUtilManager.Instance.SendAnalyticsCustomEventGetCurrency(e_RewardType.Gold, CareSource, 0, gold);
        FieldDropItemPrefab.FlyToCounter(Node, new(e_RewardType.Gold, 0, gold)).ItemBezierCurveSingleEndCallBack =
            Landed;
        // The name is placed from the parent's position, so it has to appear before the spot is
        // detached below.
        ShowFriendName();
        int kind = cur_HomeCareFriend.hcare_type;
        Care.AddCompleteCount(kind);
        // While the manager reports more for this kind, the spot stays and its photo turns to the
        // default picture.
        if (Care.RestHomeCareFriend(kind))
        {
            ChangeHomePhoto("");
            return;
        }
        if (cur_CarePhoto is null)
            return;
        if (kind == FriendCareManager.TroubleFriend && Node.Parent is { } fighter)
        {
            // Field rows run along negative Z, so the sign is dropped for the cell: a fighter at X
            // 12, Z -7 gives 12 and 7.
            var at = fighter.Position;
            FieldAreaData.Set_Field_Base_Size_1(1, 1, 0, (int)at.X, Math.Abs((int)at.Z), true);
            // The spot leaves the fighter before the fighter is destroyed, so that RemoveSpot
            // still works on a live node.
            Node.SetParent(null);
            fighter.Destroy();
        }
        RemoveSpot();
    }

    void ShowFriendName()
    {
        var marker = Assets.Instantiate(HudTargetScript.Path);
        marker.Position = (Node.Parent?.Position ?? Node.Position) + Vector3.UnitY;
        marker.Require<HudTargetScript>().TargetStart(NameSeconds);
        UiManager.Instance.UiTextHudDepth(marker, cur_HomeCareFriend.hcare_NickName, NameDepth);
    }

    void RemoveSpot()
    {
        // The photo hangs in the HUD group and only follows this node, so destroying the node
        // alone would leave it on the screen.
        cur_CarePhoto.OrNull()?.DestroyNow();
        Node.SetParent(null);
        Node.DestroyNow();
    }
}
