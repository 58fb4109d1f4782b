namespace Vexaloom;

/// <summary>The texts of the simulated network's card.</summary>
public sealed class TestAdsReferences : Component
{
    public required UiText textAdLocationName;
    public required UiText textAdTypeName;
}
