namespace Mewbury.Client.Adventure;

// The walk along a found path, and the clearing of the object at its end.
public sealed partial class CtntAgent
{
    const float WorkSeconds = 0.3f;
    const float ShakeSeconds = 0.63f;
    const float ChangeSeconds = 0.5f;
    const float QuakeSeconds = 1.5f;
    const float FogPause = 0.3f;
    const float FogStep = 0.15f;
    const float FogFade = 2.2f;
    const float Shake = 6;
    const float ShakeRate = 2 * MathF.PI / 0.2f;
    const float WorkPitch = 2.21f;
    const float TurnRate = 17.5f;
    const float FacedWithin = 0.05f * MathF.PI / 180;
    const float QuarterView = 10 * MathF.PI / 180;
    const float BackTurned = 170 * MathF.PI / 180;
    const float WalkLean = 8 * MathF.PI / 180;
    const string WorkEffect = "Eff_StoneMining";
    const string ClearedEffect = "Eff_CompLight";
    const float ZoomCloser = 1.27f;
    const float ZoomMoveSpeed = 20;
    const float GlideSpeed = 1;
    const int GoalObject = 2;

    static ref s_CtntTotalData Continent => ref GameDataManager.Instance.ctntTotalData;

    /// <summary>One segment a frame: fast until most of a tile is covered, then the rest at once.</summary>
    IEnumerator Do_Action(bool endState)
    {
        Sfx.Play(Sounds.ContinentWalk);
        for (int i = 0; i < _path.Count; i++)
        {
            var tile = _path[i];
            bool facesObject = i == _path.Count - 1 && !endState;
            if (facesObject)
            {
                yield return TurnTowards(tile.Node.LocalPosition);
                break;
            }
            yield return WalkTo(tile.Node.LocalPosition);
        }
        StandUp();
        QzSoundManager.Instance.StopEffectSound(Sounds.ContinentWalk);
        if (endPoint is { HasObject: true } end)
        {
            end.tileRoadState = 0;
            ObjectChange();
        }
        else
            CtntAgentInit();
    }

    IEnumerator WalkTo(Vector3 target)
    {
        var from = Node.LocalPosition;
        float covered = 0;
        float unit = ContinentAdventure.TileSpacing / ContinentAdventure.WorldSpacing;
        while (Vector3.Distance(Node.LocalPosition, target) > Arrived)
        {
            float step = WalkSpeed * Clock.Delta;
            covered = covered + step >= 1 ? 1 : covered + step;
            Turn(target - from, WalkLean, Step);
            Node.LocalPosition =
                covered >= 1
                    ? target
                    : Vector3.Lerp(from, target, covered * unit / Math.Max(1, Vector3.Distance(from, target)));
            ctntAdv.FollowAgent();
            yield return null;
        }
    }

    /// <summary>
    /// Before it works on an object beside it, the cat turns to face it, until it does or for 0.6 s at the most. The
    /// camera goes on closing in on the cat meanwhile.
    /// </summary>
    IEnumerator TurnTowards(Vector3 target)
    {
        for (float turned = 0; turned < TurnSeconds; turned += Clock.Delta)
        {
            float left = Turn(target - Node.LocalPosition, 0, Step);
            ctntAdv.FollowAgent();
            if (left < FacedWithin)
                yield break;
            yield return null;
        }
    }

    static float Step => Math.Clamp(TurnRate * Clock.Delta, 0, 1);

    /// <summary>The way that the cat went last, which it keeps facing when it stops.</summary>
    Vector3 lastWay = new(0, -1, 0);

    /// <summary>At the end of a walk the cat stops leaning.</summary>
    void StandUp() => Turn(lastWay, 0, 1);

    /// <summary>
    /// Turns the cat a step towards a way: to the side that it goes to, towards the player as it comes down the board
    /// and away as it goes up, a little aside then so that its face or back stays in three-quarter view, and leaning into
    /// a walk across. Gives the angle still to turn.
    /// </summary>
    float Turn(Vector3 way, float lean, float fraction)
    {
        if (ctntAdv.npcObj?.Parent is not { } stand || way.LengthSquared() < 1e-10f)
            return 0;
        lastWay = way;
        float yaw = MathF.Atan2(way.X, -way.Y);
        if (MathF.Abs(way.X) <= Arrived)
            yaw += MathF.Abs(yaw) >= BackTurned ? -QuarterView : QuarterView;
        float roll = MathF.Abs(way.X) > Arrived ? -MathF.Sign(way.X) * lean : 0;
        var facing =
            Quaternion.CreateFromAxisAngle(Vector3.UnitZ, roll)
            * Quaternion.CreateFromAxisAngle(Vector3.UnitY, yaw)
            * ContinentAdventure.CatTurn;
        stand.LocalRotation = Quaternion.Slerp(stand.LocalRotation, facing, fraction);
        return AngleBetween(stand.LocalRotation, facing);
    }

    static float AngleBetween(Quaternion a, Quaternion b) =>
        2 * MathF.Acos(Math.Clamp(MathF.Abs(Quaternion.Dot(a, b)), 0, 1));

    /// <summary>Tells the server, then clears the object when it answers.</summary>
    public void ObjectChange()
    {
        var end = endPoint!;
        var (ex, ey) = end.Place;
        int stageEnd = end.objData.objectType == GoalObject ? 1 : 0;
        var (cx, cy) = end.ctntLocData.roadState == 1 ? (ex, ey) : (_index.x + 1, _index.y + 1);
        if (end.ctntLocData.roadState == 1)
            end.tileRoadState = 1;
        (Continent.charPosX, Continent.charPosY) = (cx, cy);
        DBSendManager.Instance.DBSend_RemoveObject(
            cx,
            cy,
            end.objData.objectIndex,
            ex,
            ey,
            end.objData.objectNeedMtrlIndex,
            end.objData.objectNeedMtrlAmount,
            end.ctntLocData.objectReward,
            stageEnd,
            Node,
            nameof(ObjectChangeCallBack)
        );
        Continent.changeObjIndexDic.TryAdd(end.Key, end.objData.objectIndex);
    }

    public void ObjectChangeCallBack() => Run(ObjectChangeCor());

    IEnumerator ObjectChangeCor()
    {
        var end = endPoint!;
        Animation = "attack";
        attackState = true;
        ctntAdv.characterScript?.EffSetting(WorkEffect, "", null, "UI");
        if (ctntAdv.npcObj is { } cat)
            ContinentAdventure.PlayEffect(WorkEffect, cat, Vector3.Zero);
        if (end.objData.objectActionSound > 0)
            Sfx.Play(end.objData.objectActionSound, WorkPitch);
        yield return Wait.Seconds(WorkSeconds);
        Run(ShakeObject(end.ctntObj));
        yield return Wait.Seconds(ShakeSeconds);
        ctntAdv.characterScript?.effPlay = false;
        TutorialManager.Instance.TutorialNextStep("CtntAniEnd");
        attackState = false;
        if (RewardOf(end) is { } reward)
            ShowReward(reward);
        else
            Run(ObjectChangeEndCor());
    }

    /// <summary>Rocks the object from side to side while the cat works on it.</summary>
    IEnumerator ShakeObject(Node? thing)
    {
        if (thing is null)
            yield break;
        var rest = thing.LocalPosition;
        for (float time = 0; time < ShakeSeconds && thing.Exists(); time += Clock.Delta)
        {
            thing.LocalPosition = rest + new Vector3(Shake * MathF.Sin(time * ShakeRate), 0, 0);
            yield return null;
        }
        if (thing.Exists())
            thing.LocalPosition = rest;
    }

    static s_RewardItemData? RewardOf(CtntAdvTile end)
    {
        var rewards = GameDataManager.Instance.ContRewardDataList;
        if (end.ctntLocData.objectReward <= 0 || end.objData.objectType == GoalObject)
            return null;
        if (!rewards.TryGetValue(end.ctntLocData.objectReward, out var row))
            return null;
        var reward = row.rewardItemData;
        return reward.reward_kind == e_RewardType.GradedCharacter
            ? reward with
            {
                reward_grade = reward.reward_amount,
            }
            : reward;
    }

    void ShowReward(s_RewardItemData reward)
    {
        reward.GrantLocally();
        var panel = UIPanelDGRewardScriptV2.Open();
        panel.StartCtntReward([reward]);
        panel.PanelCloseCallback = () =>
        {
            ctntAdv.advUI.RewardItemUiEvent([reward]);
            Sfx.Click();
            Run(ObjectChangeEndCor());
            TutorialManager.Instance.TutorialNextStep("CtntRewardOk");
        };
    }

    IEnumerator ObjectChangeEndCor()
    {
        var end = endPoint!;
        int afterSound = end.objData.objectAfterActionSound;
        var place = end.ctntLocData;
        ReplaceClearedObject(end, place);
        yield return Wait.Seconds(ChangeSeconds);
        Animation = "Idle01";
        if (afterSound > 0)
            Sfx.Play(afterSound);
        yield return ZoomToChange(end, place);
        ContinentAdventure.PlayEffect(place.objectAfterEff, end.Node, Vector3.Zero);
        bool glides = GlideToFocus(place.focusPos);
        if (place.roadState == 1)
            AgentStart(end, true, true);
        else
            CtntAgentInit();
        yield return LiftFog(place.deleteFogList ?? []);
        if (glides)
            ctntAdv.dragActionState = false;
        else
            ObjEnd();
    }

    /// <summary>The tile takes its cleared look with its bursts, and forgets the object that stood on it.</summary>
    void ReplaceClearedObject(CtntAdvTile end, s_ContLocData place)
    {
        var at = end.ctntObj?.LocalPosition ?? Vector3.Zero;
        ctntAdv.ChangeTile(end);
        if (end.ctntObj is { } changed)
            ContinentAdventure.PlayEffect(place.objectEndEff, changed, Vector3.Zero);
        ContinentAdventure.PlayEffect(ClearedEffect, end.Node, at);
        objEndType = end.objData.objectType;
        end.objData = default;
    }

    /// <summary>Where the place asks for it, the camera closes in on the changed tile, and waits while it shakes.</summary>
    IEnumerator ZoomToChange(CtntAdvTile end, s_ContLocData place)
    {
        if (place.zoomIn > 0 || place.shake > 0)
            ctntAdv.FieldCamMoveToPosition(
                StageSpot(end),
                place.zoomIn,
                ctntAdv.advCamera.orthographicSize - ZoomCloser,
                ZoomMoveSpeed,
                place.shake,
                false
            );
        if (place.shake > 0)
            yield return Wait.Seconds(QuakeSeconds);
    }

    static Vector3 StageSpot(CtntAdvTile tile) => ContinentAdventure.OnStage(tile.Node.LocalPosition);

    /// <summary>A place of interest draws the camera there; the clearing ends when it arrives.</summary>
    bool GlideToFocus(Vector2 focus)
    {
        var (fx, fy) = ((int)focus.X, (int)focus.Y);
        if (fx <= 0 || fy <= 0 || ctntAdv.TileAt(fx, fy) is not { } spot)
            return false;
        ctntAdv.FieldCamMoveToPosition(StageSpot(spot), 0, 0, GlideSpeed, 0, true);
        return true;
    }

    IEnumerator LiftFog(List<Vector2> tiles)
    {
        if (tiles.Count == 0)
        {
            yield return Wait.Seconds(FogPause);
            yield break;
        }
        Sfx.Play(Sounds.ContinentFog);
        foreach (var at in tiles)
        {
            if (ctntAdv.TileAt((int)at.X, (int)at.Y) is not { cloudObj: { } cloud } tile)
                continue;
            var fade = (cloud.ChildCount > 0 ? cloud.Child(0) : cloud).GetOrAdd<AlphaTween>();
            (fade.From, fade.To, fade.Duration) = (1, 0, FogFade);
            fade.Finished = () => CloseCloud(tile);
            fade.ResetToStart();
            fade.PlayForward();
            yield return Wait.Seconds(FogStep);
        }
    }

    public void CloseCloud(CtntAdvTile cTile)
    {
        cTile.cloudObj?.Destroy();
        cTile.cloudObj = null;
    }

    public void ObjEnd() => EndWith(ctntAdv.ObjectChangeEnd);

    public void ObjEnd2() => EndWith(ctntAdv.ObjectChangeEnd2);

    /// <summary>A closing conversation plays first, when the object has one.</summary>
    void EndWith(Action<int> end)
    {
        int conversation = endPoint?.ctntLocData.rewardConvIndex ?? 0;
        if (conversation < 1)
        {
            end(objEndType);
            return;
        }
        var talk = UiManager.Instance.Open<UIConv>(e_UiPanel.Conv);
        talk.StartOpenConv(conversation, CONV_NIGHT_ACTION.NONE);
        talk.returnValue = objEndType;
        talk.UIConvEndCallBack = value => end(value);
    }
}
