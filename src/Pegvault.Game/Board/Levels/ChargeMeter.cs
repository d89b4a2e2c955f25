using Pegvault.Game.State;
using Pegvault.Platform.Timing;

namespace Pegvault.Game.Board.Levels;

/// <summary>
/// The launcher's gauge. Each clear adds a step of 1 / <see cref="LevelsState.MiddleFillIncrement"/>; a full gauge
/// fires the volley 0.6 s later, and the next charge takes one clear more.
/// </summary>
public sealed class ChargeMeter(LevelsState levels, AllStats stats, Scheduler clock, Goals.Achievements achievements)
{
    const float Full = 0.99f;
    const float VolleyDelay = 0.6f;
    const float VolleySeconds = 1.7f;

    Routine? volley;

    /// <summary>One shot of the volley: a random angle and a random owned kind.</summary>
    public event Action? ShootFullFill;

    /// <summary>The gauge's fill as it is drawn. It lags the saved amount while a full gauge waits to fire.</summary>
    public float Fill { get; private set; }

    /// <summary>
    /// The charge that the meter's text tells. It stays at a full gauge's while the volley fires from the emptied gauge,
    /// and is told again once the volley is over.
    /// </summary>
    public float Charged { get; private set; }

    /// <summary>The share that the last step added, for its pop-up.</summary>
    public float LastStep { get; private set; }

    /// <summary>Draws the gauge from the saved amount, at the start.</summary>
    public void SetNewText() => Charged = Fill = Math.Clamp(levels.FullChargeAmount, 0, 1);

    /// <summary>One clear's step, and the volley when the gauge is full.</summary>
    public void Step()
    {
        LastStep = 1f / levels.MiddleFillIncrement;
        Fill = Math.Clamp(Fill + LastStep, 0, 1);
        if (Fill >= Full)
        {
            stats.TimesFullyCharge++;
            achievements.CheckFullChargeACH();
            volley = clock.Start(FullFillShooting());
        }
        Charged = levels.FullChargeAmount = Fill;
    }

    /// <summary>Stops the volley and empties the gauge, as the reset's sweep does.</summary>
    public void ResetFullFill()
    {
        volley?.Stop();
        volley = null;
        // The text is emptied too, so that it never tells a charge that the gauge has lost.
        Charged = Fill = levels.FullChargeAmount = 0;
        levels.IsFullFillShooting = false;
    }

    IEnumerable<Wait> FullFillShooting()
    {
        yield return Wait.Seconds(VolleyDelay);
        levels.IsFullFillShooting = true;
        levels.MiddleFillIncrement++;
        Fill = levels.FullChargeAmount = 0;
        var wait = 0f;
        while (wait < VolleySeconds)
        {
            ShootFullFill?.Invoke();
            var step = VolleySeconds / levels.FullFillShots;
            wait += step;
            yield return Wait.Seconds(step);
        }
        levels.IsFullFillShooting = false;
        Charged = levels.FullChargeAmount;
        volley = null;
    }
}
