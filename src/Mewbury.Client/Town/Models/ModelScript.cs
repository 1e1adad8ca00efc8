namespace Mewbury.Client.Town;

/// <summary>The clips and effects that every animated model of the town has.</summary>
public abstract class ModelScript : Component
{
    protected const string IdleClip = "idle01";
    protected const string TouchClip = "unit_touch";
    protected const string UpClip = "unit_up";
    protected const string DownClip = "unit_down";
    protected const string SleepEffect = "Eff_Zzz";

    /// <summary>The speed of the short clips that answer a touch.</summary>
    protected const float Brisk = 2.5f;

    public ClipState? cur_PlayClip;
    public Node? cur_PlayEffect;

    protected ClipPlayer? ani => Node.Get<ClipPlayer>();
    protected bool IsAnimating => ani?.IsPlaying == true;

    /// <summary>Any index below the count but the one in use, so that no clip plays twice in a row.</summary>
    public static int AnotherIndex(int count, int current)
    {
        if (count < 2)
            return 0;
        int drawn = Dice.Range(0, count - 1);
        return drawn < current ? drawn : drawn + 1;
    }

    public void ClearCurClip() => cur_PlayClip = null;

    /// <summary>Fades to a clip. A model that lacks it goes back to the first frame of what it was playing.</summary>
    protected void PlayClip(string? name, float speed = 1)
    {
        if (ani is not { } player || (name is not null && cur_PlayClip?.Name == name))
            return;
        var left = cur_PlayClip;
        cur_PlayClip = player[name];
        if (cur_PlayClip is not null)
        {
            cur_PlayClip.Speed = speed;
            player.CrossFade(name);
        }
        else if (left is not null)
        {
            player.Stop();
            player.Sample(left.Name, 0);
        }
    }

    protected Node? Attached(string effect, float height = 0)
    {
        var made = UnitEffects.Spawn(effect, Node.Position + Node.Up * height);
        made?.SetParent(Node, keepWorldPose: true);
        return made;
    }

    /// <summary>The particles in the one slot over the model, filled with the named effect when it is empty.</summary>
    protected ParticleEmitter? Overhead(string effect, float height) =>
        (cur_PlayEffect = cur_PlayEffect.OrNull() ?? Attached(effect, height))?.GetInChildren<ParticleEmitter>();
}
