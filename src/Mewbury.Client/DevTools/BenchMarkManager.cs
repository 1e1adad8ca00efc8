namespace Mewbury.Client.DevTools;

/// <summary>
/// Measures the frame rate for the developers' overlay of the main screen. While measuring, each second's rate goes
/// into the average of the mode that is on, general or test, and the overlay is told.
/// </summary>
public sealed class BenchMarkManager : QzSingleton<BenchMarkManager>
{
    const double SampleSeconds = 1;

    /// <summary>Measuring; while it is off, both averages stand still.</summary>
    public bool IsBenchMark;

    /// <summary>The seconds measured count towards the test average instead of the general one.</summary>
    public bool IsTestMod;

    public float GeneralAverageFPS;
    public float TESTAverageFPS;

    readonly RunningAverage general = new(),
        test = new();
    double sampleStart = double.NaN;
    int framesInSample;

    protected override void OnUpdate()
    {
        if (!IsBenchMark)
        {
            sampleStart = double.NaN;
            return;
        }
        double now = Clock.RealTime;
        if (double.IsNaN(sampleStart))
        {
            (sampleStart, framesInSample) = (now, 0);
            return;
        }
        framesInSample++;
        if (now - sampleStart >= SampleSeconds)
            EndSample(now);
    }

    void EndSample(double now)
    {
        float rate = (float)(framesInSample / (now - sampleStart));
        if (IsTestMod)
            TESTAverageFPS = test.Add(rate);
        else
            GeneralAverageFPS = general.Add(rate);
        (sampleStart, framesInSample) = (now, 0);
        UIMain.Existing?.UpdateFPSLabel();
    }

    sealed class RunningAverage
    {
        double sum;
        int count;

        public float Add(float value) => (float)((sum += value) / ++count);
    }
}
