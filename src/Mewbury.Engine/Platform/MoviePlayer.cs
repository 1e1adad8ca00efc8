namespace Mewbury.Engine;

/// <summary>An animation that can show any moment of itself.</summary>
public interface IMovie
{
    /// <summary>In seconds.</summary>
    float Length { get; }

    void Show(float time);
}

/// <summary>Plays a movie file under its node. Such a file names a template of the movie folder, whose root is the <see cref="IMovie"/>.</summary>
public sealed class MoviePlayer : Component
{
    public const string Folder = "Movies/";

    IMovie? movie;
    float time;

    /// <summary>The file's name in the data folder.</summary>
    public string File { get; set; } = "";
    public bool IsPrepared { get; private set; }
    public bool IsPlaying { get; private set; }

    /// <summary>A file that names no movie is prepared all the same, and is over at once.</summary>
    public void Prepare()
    {
        Clear();
        string name = System.Text.Encoding.UTF8.GetString(DataFiles.TryRead(File) ?? []);
        movie = Assets.Find<Template>(Folder + name)?.Instantiate(Node).Get<IMovie>();
        movie?.Show(time);
        IsPrepared = true;
    }

    public void Clear()
    {
        Node.DestroyChildren();
        (movie, time, IsPrepared, IsPlaying) = (null, 0, false, false);
    }

    public void Play() => IsPlaying = time < movie?.Length;

    public void Pause() => IsPlaying = false;

    protected override void OnUpdate()
    {
        if (!IsPlaying)
            return;
        time = Math.Min(time + Clock.FrameTime, movie!.Length);
        movie.Show(time);
        Play();
    }
}
