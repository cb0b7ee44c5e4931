using Quillane.Engine.Scenes;
using Quillane.Engine.Ui;

namespace Quillane.Game.Ads.Admob;

/// <summary>The full-screen native panel's countdown: game time stands still while it is up, and it can be closed
/// once its remote number of seconds has passed.</summary>
public sealed class NativeFullScreenAdCustom(Image filler, Label timerTxt) : Component
{
    /// <summary>The remote key of the countdown length.</summary>
    public const string remoteFullScreenNativeTimerKey = "FullScreenNativeCloseButtonTimer";

    /// <summary>The countdown length in seconds.</summary>
    public float FillerTime { get; private set; } = 5;

    /// <summary>Show the seconds.</summary>
    public bool isShowRemainTimer { get; set; } = true;

    /// <summary>Seconds elapsed.</summary>
    public float currentTime { get; private set; }

    /// <summary>The countdown runs.</summary>
    public bool isFilling { get; private set; }

    /// <summary>The time scale before the panel froze it.</summary>
    public float LastTimeScale { get; private set; } = 1;

    /// <summary>Re-reads the countdown length; a value that is not a whole number changes nothing.</summary>
    public void FetchData()
    {
        if (AdServices.TryReadLong(AdServices.Current.Settings, remoteFullScreenNativeTimerKey, out long seconds, $"the close button still waits {FillerTime} s")
            && seconds is >= int.MinValue and <= int.MaxValue)
        {
            FillerTime = (int)seconds;
        }
    }

    /// <summary>The close button: only once the countdown is over.</summary>
    public void OnCloseBtn()
    {
        if (!isFilling && filler.FillAmount >= 1)
        {
            Stage.Time.Scale = LastTimeScale;
            AdsManager_AdmobMediation.Instance?.Natives.HideNativeFullScreen();
        }
    }

    /// <inheritdoc/>
    protected override void OnEnable()
    {
        LastTimeScale = Stage.Time.Scale;
        Stage.Time.Scale = 0;
        timerTxt.Node.SetActive(isShowRemainTimer);
        isFilling = true;
        currentTime = 0;
        filler.FillAmount = 0;

        // A length of zero or less leaves nothing to wait for: the panel is closable at once.
        if (FillerTime <= 0)
        {
            Complete();
            return;
        }

        timerTxt.Text = " Wait " + (int)Math.Floor(FillerTime - currentTime + 1) + " Seconds";
    }

    /// <inheritdoc/>
    protected override void Update()
    {
        if (!isFilling)
        {
            return;
        }

        currentTime += Stage.Time.RealDelta;
        float fill = Math.Clamp(currentTime / FillerTime, 0, 1);
        filler.FillAmount = fill;
        timerTxt.Text = " Wait " + (int)Math.Floor(FillerTime - currentTime + 1) + " Seconds";
        if (fill >= 1)
        {
            Complete();
        }
    }

    private void Complete()
    {
        filler.FillAmount = 1;
        isFilling = false;
        timerTxt.Text = "Close";
    }
}
