namespace Mewbury.Client.Town;

/// <summary>Ends its node after a time.</summary>
public abstract class TimedEffect : Component
{
    /// <summary>The lifetime in seconds.</summary>
    public float acttiveTime = 2;

    private float _time;

    /// <summary>Whether the time is being counted; on from the start.</summary>
    public bool effectActtive;

    protected abstract void Expire();

    protected override void OnFirstFrame() => effectActtive = true;

    protected override void OnUpdate()
    {
        if (!effectActtive || (_time += Clock.Delta) <= acttiveTime)
            return;
        _time = 0;
        Expire();
    }
}

/// <summary>Destroys its node after a time, and can follow another node until then.</summary>
public sealed class EffectObjectScript : TimedEffect
{
    public Node? targetObj;
    public Node? followTargetObj;

    /// <summary>An empty node that marks a point for a while.</summary>
    public static Node Marker(string name, Vector3 position, float seconds)
    {
        var marker = new Node(name) { Position = position };
        marker.Add<EffectObjectScript>().acttiveTime = seconds;
        return marker;
    }

    public void EffectPlay(Node? _target = null) => (targetObj, effectActtive) = (_target ?? targetObj, true);

    protected override void Expire() => Node.Destroy();

    protected override void OnUpdate()
    {
        if (followTargetObj.Exists())
            Node.Position = followTargetObj.Position;
        base.OnUpdate();
    }
}

/// <summary>Hides a pooled effect some time after each showing.</summary>
public sealed class EffectDoneScript : TimedEffect
{
    protected override void Expire() => Node.SetActive(false);
}
