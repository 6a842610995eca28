namespace GrabArm;

/// <summary>An empty base for table data. Nothing derives from it.</summary>
public class BaseData
{
}
