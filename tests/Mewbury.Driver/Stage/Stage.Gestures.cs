namespace Mewbury.Driver;

public partial class Stage
{
    /// <summary>Longer than a quest notice stays over the town: a player waits for it to go.</summary>
    const float ReachPatience = 8;
    const int FramesOfADragLeg = 12;

    /// <summary>Presses and releases, and lets what follows begin.</summary>
    public void Tap(Target target)
    {
        Press(target);
        Release();
    }

    /// <summary>
    /// A quick player's tap: as soon as the target stands still, let go of at once, and nothing awaited after, so that
    /// the next gesture comes while what the tap began still plays.
    /// </summary>
    public void QuickTap(Target target)
    {
        Vector2? last = null;
        Until(
            () =>
            {
                var now = target.Locate();
                bool isStill = now is not null && now == last;
                last = now;
                return isStill;
            },
            $"{target} to stand still"
        );
        Press(last!.Value);
        World.Input.Release();
        Step();
    }

    /// <summary>
    /// A quick player's swipe: pressed, carried and let go of at once, with nothing awaited after, so that a game that
    /// goes on meanwhile can be swiped again as soon as it asks.
    /// </summary>
    public void QuickSwipe(Target from, Target to)
    {
        Press(from);
        MoveTo(to);
        World.Input.Release();
        Step();
    }

    public void Hold(Target target, float seconds = 1)
    {
        Press(target);
        Wait(seconds);
        Release();
    }

    /// <summary>
    /// Each stop is looked for only when the drag sets out for it. A stop that cannot be reached, such as a plot that a
    /// popup has come up over, ends the drag where it is: the player lets go before looking again.
    /// </summary>
    public void Drag(Target from, params Target[] onto)
    {
        Press(from);
        try
        {
            foreach (var stop in onto)
                MoveTo(stop);
        }
        catch (JourneyFailure)
        {
            World.Input.Release();
            Step();
            throw;
        }
        Release();
    }

    public void Press(Target target)
    {
        World.Input.MoveTo(ReachWhenStill(target));
        World.Input.Press();
        Step(3);
    }

    public void MoveTo(Target target)
    {
        var (from, to) = (Pointer.Position, Reach(target));
        for (var frame = 1; frame <= FramesOfADragLeg; frame++)
        {
            World.Input.MoveTo(Vector2.Lerp(from, to, (float)frame / FramesOfADragLeg));
            Step();
        }
        Step(3);
    }

    public void Release()
    {
        World.Input.Release();
        Settle();
    }

    public void Scroll(Target over, float notches)
    {
        World.Input.MoveTo(Reach(over));
        World.Input.Scroll(notches);
        Settle();
    }

    public void Strike(Key key)
    {
        World.Input.Press(key);
        Settle();
    }

    public void Back() => Strike(Key.Escape);

    public void Type(string text)
    {
        World.Input.Type(text);
        Step(2);
    }

    public bool CanReach(Target target)
    {
        Attend();
        return target.Locate() is not null;
    }

    /// <summary>Whether a label on the screen contains a text, or in another language its translation.</summary>
    public bool Sees(string text)
    {
        Attend();
        var local = Controls.InTheGamesLanguage(text);
        return Controls
            .ShownTexts()
            .Any(shown =>
                shown.Contains(text, StringComparison.Ordinal) || shown.Contains(local, StringComparison.Ordinal)
            );
    }

    public void WaitFor(string text, float seconds = DefaultPatience) =>
        Until(() => Sees(text), $"\"{text}\" shows", seconds);

    /// <summary>What can be tapped and read at the moment.</summary>
    public string Tree()
    {
        Attend();
        return Controls.Describe();
    }

    /// <summary>Brings back controls that have faded while nothing was touched.</summary>
    public virtual void Wake() { }

    Vector2 Reach(Target target)
    {
        Vector2? pixel = null;
        Wake();
        Until(
            () => (pixel = target.Locate()) is not null,
            () =>
                target.Hindrance() is { } hindrance
                    ? $"{target} can be reached ({hindrance})"
                    : $"{target} can be reached",
            ReachPatience
        );
        return pixel!.Value;
    }

    // A player waits for a window to stop sliding before aiming at it, but does tap a balloon that never stops bobbing.
    Vector2 ReachWhenStill(Target target)
    {
        var pixel = Reach(target);
        for (var frame = 0; frame < World.StepsPerSecond; frame++)
        {
            Step();
            var before = pixel;
            if (Vector2.Distance(pixel = Reach(target), before) < 1)
                break;
        }
        return pixel;
    }
}
