namespace Vellmora.Engine.Services;

/// <summary>The identifiers kept with a purchase: a token on an iPhone, two texts on Android.</summary>
public sealed record StoreAccount(Guid? Token = null, string? AccountId = null, string? ProfileId = null);
