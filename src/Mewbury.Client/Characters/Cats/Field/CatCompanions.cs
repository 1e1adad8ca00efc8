namespace Mewbury.Client.Characters;

/// <summary>The part of a cat that rays and areas meet.</summary>
public sealed class CharacterCatBody : Component
{
    public CharacterCat gCharacterCat = null!;

    public void InputTouchDown() => gCharacterCat.InputTouchCat();

    public void ChangeFootParticle(eMapAreaType area) => gCharacterCat.FootStep(area);
}

/// <summary>A volume of the map; a cat that leaves it kicks up that ground's dust from then on.</summary>
public sealed class MapAreaCheck : Component
{
    public eMapAreaType gMapAreaType = eMapAreaType.GRASS;

    readonly HashSet<CharacterCat> inside = [];

    protected override void OnFixedStep()
    {
        var volume = Node.Require<Collider>().WorldBounds;
        foreach (var cat in UserDataManager.Instance.gUserCatDic.Values)
            if (volume.Contains(cat.gBodyTrf.Position))
                inside.Add(cat);
            else if (inside.Remove(cat))
                cat.FootStep(gMapAreaType);
    }
}

/// <summary>Tells a cat when its animator enters and leaves the flying states.</summary>
public static class OnState_Air
{
    public static void Hook(CharacterCat cat) =>
        AnimatorStates.Tell(cat, cat.AirMoveStart, cat.AirMoveFinish, CachingStr.animAirRide, CachingStr.animCloudRide);
}

/// <summary>Tells a cat when its animator enters and leaves the riding states.</summary>
public static class OnState_Ride
{
    public static void Hook(CharacterCat cat) =>
        AnimatorStates.Tell(
            cat,
            cat.RideMoveStart,
            cat.RideMoveFinish,
            CachingStr.animKickboardRide,
            CachingStr.animSurfRide
        );
}

static class AnimatorStates
{
    /// <summary>Calls one action when the cat's animator enters either state, and the other when it leaves one.</summary>
    public static void Tell(CharacterCat cat, Action entered, Action left, string state, string otherState)
    {
        cat.gAnimator.StateEntered += name => When(name, entered);
        cat.gAnimator.StateExited += name => When(name, left);

        void When(string name, Action tell)
        {
            if (name == state || name == otherState)
                tell();
        }
    }
}

/// <summary>The bones that a screen cat turns, found by their place in the rig, and where the hips rest.</summary>
public sealed class SampleCopyCat
{
    public Node gSpine0Trf = null!;
    public Node gSpine1Trf = null!;
    public Node gLegLTrf = null!;
    public Node gLegRTrf = null!;
    public Node gRootBoneTrf = null!;
    public Vector3 gLegLPos;
    public Vector3 gLegRPos;
    public Vector3 gRootPos;

    public SampleCopyCat SetSpine(Node model)
    {
        gRootBoneTrf = model.Child(0);
        gSpine0Trf = gRootBoneTrf.Child(0).Child(0);
        (gLegLTrf, gLegRTrf, gSpine1Trf) = (gSpine0Trf.Child(0), gSpine0Trf.Child(1), gSpine0Trf.Child(2));
        (gLegLPos, gLegRPos, gRootPos) = (gLegLTrf.LocalPosition, gLegRTrf.LocalPosition, gRootBoneTrf.LocalPosition);
        return this;
    }
}
