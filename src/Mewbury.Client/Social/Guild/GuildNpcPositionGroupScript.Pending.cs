namespace Mewbury.Client.Social;

/// <summary>A guild cat that idles on a line of the guild hall and now and then walks to another place on it.</summary>
public sealed partial class GuildNpcPositionGroupScript : Component
{
    public int leftPosition = -430;
    public int rightPosition = 430;
    public bool aniStart;
    public float aniDelayTime = 0.5f;
    public float moveSpeed = 0.5f;
    public bool aniWalkCheck;

    public void NpcAniStart() { }
}
