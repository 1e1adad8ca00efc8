namespace Mewbury.Client.Events;

/// <summary>The tick of the turning wheel, as a slot passes the pointer.</summary>
public static class RouletteSpinSound
{
    public static void Play() => Sfx.Play(Sounds.RouletteTick);
}
