namespace Moonvale.Platform;

/// <summary>Hears when a body's solid flat collider comes to rest against, or runs into, another solid one; and when
/// two solid ones that no body carries overlap.</summary>
public interface IContact2DListener
{
    /// <summary>The first step of a contact. The other's object carries its tag.</summary>
    void OnContactEnter(Collider2D other) { }

    void OnContactStay(Collider2D other) { }

    void OnContactExit(Collider2D other) { }
}
