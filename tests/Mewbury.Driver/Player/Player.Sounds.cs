namespace Mewbury.Driver;

public sealed partial class Player
{
    /// <summary>How many clicks start while the player does something, counted once the last one has faded.</summary>
    public int ClicksDuring(Action act)
    {
        var click = QzSoundManager.Instance.GetSoundDataByIndex(Sounds.Click).soundFileName;
        IEnumerable<SoundSource> Playing() =>
            SoundSource.All.Where(source => source.IsPlaying && source.Sound?.Name == click);
        Until(() => !Playing().Any(), "the last click fades");
        var started = new HashSet<SoundSource>(ReferenceEqualityComparer.Instance);
        var watching = Stepped;
        Stepped = () =>
        {
            watching?.Invoke();
            started.UnionWith(Playing());
        };
        try
        {
            act();
        }
        finally
        {
            Stepped = watching;
        }
        return started.Count;
    }

    /// <summary>The clips of the sounds that start while the player waits until the condition holds, in order.</summary>
    public List<string> SoundsUntil(Func<bool> condition, string expectation, float seconds = DefaultPatience) =>
        SoundsDuring(() => Until(condition, expectation, seconds));

    /// <summary>The clips of the sounds that start while the player does something, in order.</summary>
    public List<string> SoundsDuring(Action act)
    {
        var starting = new SoundsStarting();
        starting.Since();
        var heard = new List<string>();
        var watching = Stepped;
        Stepped = () =>
        {
            watching?.Invoke();
            heard.AddRange(starting.Since().Select(source => source.Sound!.Name));
        };
        try
        {
            act();
        }
        finally
        {
            Stepped = watching;
        }
        return heard;
    }
}
