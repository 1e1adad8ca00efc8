namespace Mewbury.Driver;

public sealed partial class Player
{
    /// <summary>The first object of a kind that stands on the map, if any does.</summary>
    public QzEventObjectScript? EventObject(int eventIndex) =>
        Node.Everywhere<QzEventObjectScript>()
            .Where(script => script.eventObjIndex == eventIndex)
            .MinBy(script => script.userEventObjID);

    /// <summary>
    /// Shows the mound's mark over a point just beside the driftwood's, as that of a neighbouring spot would stand;
    /// the two objects are returned with their marks.
    /// </summary>
    public (QzEventObjectScript Driftwood, QzEventObjectScript Mound) MarksSideBySide()
    {
        const float Apart = 0.4f;
        QzEventObjectsManager.Instance.UserLevelUpTouchIconCheck();
        var driftwood = EventObject(Content.EventObjectPlan.Driftwood.Index)!;
        var mound = EventObject(Content.EventObjectPlan.Mound.Index)!;
        var beside = new Node("Beside", driftwood.Node);
        beside.Position = driftwood.GetHudTarget().Position + new Vector3(Apart, 0, 0);
        var follower = mound.touchIcon!.Require<FollowTarget>();
        (follower.Target, follower.Offset) = (beside, Vector3.Zero);
        return (driftwood, mound);
    }

    /// <summary>Looks at an event object and taps it.</summary>
    public void TapObject(int eventIndex) =>
        TapModel(
            (EventObject(eventIndex) ?? throw new JourneyFailure($"No event object {eventIndex} stands here.")).Node
        );

    /// <summary>Looks at a model in the town and taps the middle of its collider.</summary>
    public void TapModel(Node model)
    {
        var middle = model.GetInChildren<Collider>()!.WorldBounds.Centre;
        LookAt((int)middle.X, (int)-middle.Z);
        Tap(middle);
    }

    /// <summary>Taps a tree or a rock and drags the material onto it.</summary>
    public void Clean(int eventIndex)
    {
        TapObject(eventIndex);
        Wait(0.5f);
        Drag("Material", "Drop spot");
        Wait(0.5f);
    }

    /// <summary>Hands over the material of an object's current step, buying what is missing.</summary>
    public void WorkOn(int eventIndex)
    {
        TapObject(eventIndex);
        Wait(1);
        if (OpenScreens.Contains(e_UiPanel.Conv))
            ReadDialogue();
        Until(() => CanReach("Hand over") || CanReach("Buy the rest"), "the step's material is asked for");
        Tap(CanReach("Hand over") ? "Hand over" : "Buy the rest");
        Wait(3);
    }

    /// <summary>Lets the day begin anew with rain and a frog.</summary>
    public void CallRain()
    {
        var weather = EnviromentManager.Instance;
        weather.StopEnviroment();
        (weather.gRainCheckPercent, weather.gFrogPercent) = (101, 100);
        weather.StartEnviroment();
    }

    /// <summary>Ends the day at once, so that the night falls and the lamps light as they do when its time is up.</summary>
    public void FallNight()
    {
        EnviromentManager.Instance.gCurrentTime = 0;
        Until(() => EnviromentManager.Instance.gIsNight, "the night falls");
        Wait(3);
    }

    /// <summary>Calls the rain, taps its frog and waits for the frog's gift to be offered.</summary>
    public void OpenFrogGift()
    {
        CallRain();
        TapModel(EnviromentManager.Instance.GetFrogTrf()!);
        WaitForLabel(Texts.TakeGift);
    }

    [Compared]
    object EventObjectsOnMap() =>
        string.Join(
            " ",
            Node.Everywhere<QzEventObjectScript>()
                .Where(script => script is { objDeleteDelay: false, boxOpen: false })
                .Select(script => $"{script.Node.Name}@{script.Node.Position.X},{-script.Node.Position.Z}")
                .Order()
        );
}
