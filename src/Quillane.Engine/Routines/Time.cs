namespace Quillane.Engine.Routines;

/// <summary>The stage's two clocks: scaled game time and real time, in seconds since the stage began.</summary>
public sealed class Time
{
    /// <summary>The longest step of scaled time one frame may take, so a stall does not leap the game ahead.</summary>
    public const double MaxScaledStep = 1.0 / 3;

    /// <summary>Scaled game time.</summary>
    public double Scaled { get; private set; }

    /// <summary>Real time since the stage began.</summary>
    public double Real { get; private set; }

    /// <summary>Scaled seconds of the current frame.</summary>
    public float Delta { get; private set; }

    /// <summary>Real seconds of the current frame.</summary>
    public float RealDelta { get; private set; }

    /// <summary>How fast game time runs; 0 stops it.</summary>
    public float Scale { get; set; } = 1;

    /// <summary>Frames stepped so far.</summary>
    public long Frame { get; private set; }

    internal void Advance(double realNow)
    {
        double realStep = Math.Max(0, realNow - Real);
        Real = realNow;
        RealDelta = (float)realStep;
        double scaledStep = Math.Min(realStep, MaxScaledStep) * Scale;
        Delta = (float)scaledStep;
        Scaled += scaledStep;
        Frame++;
    }
}
