namespace GrabArm.DEUtils;

/// <summary>Where <see cref="DeLog"/> hands its finished lines.</summary>
public interface ILogger
{
    void Log(string msg, LogColor logColor);

    void Warn(string msg);

    void Error(string msg);
}
