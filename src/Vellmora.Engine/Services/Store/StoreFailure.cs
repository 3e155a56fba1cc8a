namespace Vellmora.Engine.Services;

/// <summary>Why the store did not do what it was asked.</summary>
public enum StoreFailure
{
    Cancelled,
    NotConnected,
    UnknownProduct,
    AlreadyOwned,
    Busy,
    Declined,
    Unavailable,
}
