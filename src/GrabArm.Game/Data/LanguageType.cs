namespace GrabArm;

/// <summary>The languages of the tips table.</summary>
public enum LanguageType
{
    zh,
    en,
}
