namespace GrabArm.DEUtils;

/// <summary>Where <see cref="DeLog"/> writes its lines.</summary>
public enum LoggerType
{
    Engine,
    Console,
}
