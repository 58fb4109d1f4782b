namespace Moonvale.Platform;

/// <summary>Both draw as a quad. Only a mesh has its page loaded on demand, or its texture released.</summary>
public enum AttachmentKind
{
    Region,
    Mesh,
}
