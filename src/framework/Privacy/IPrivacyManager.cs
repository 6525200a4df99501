namespace Ductlander.Framework;

/// <summary>Consent and the deletion of personal data. Where none is registered, consent counts as given.</summary>
public interface IPrivacyManager
{
    bool IsPrivacyButtonAvailable { get; }

    bool WasPersonalDataDeleted { get; set; }

    /// <summary>Calls back with whether the address could be had, and the address.</summary>
    void GetTermsAndPolicyURI(Action<bool, string> callback);
}

/// <summary>The player's personal data is being deleted, and the game must stop.</summary>
public sealed record PrivacyPersonalDataDeletingDetected : IEvent;

/// <summary>The first consent popup may be shown.</summary>
public sealed record PrivacyFirstGdprPopupReadyToShow : IEvent;
