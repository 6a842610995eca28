namespace GrabArm.main;

/// <summary>A skin of the robot.</summary>
public sealed class ShopData : TableRow
{
    [TableKey] public int Id;

    /// <summary>How it is got: 1 coins, 2 a video, 3 vouchers, 4 only from the gashapon.</summary>
    public int skinType;

    /// <summary>1 is the rarest.</summary>
    public int skinGrade;

    /// <summary>How often the gashapon draws it, relative to the others.</summary>
    public int skinWeight;

    /// <summary>The price in coins or vouchers.</summary>
    public int skinValue;

    public string skinDes = "";
    public string skinName = "";
    public string skinDesEn = "";
    public string skinNameEn = "";
    public string skinProbability = "";
}
