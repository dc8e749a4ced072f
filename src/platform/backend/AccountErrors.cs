/*
 * Adds the refusals that concern accounts, with codes from 10 up, clear of the 1 to 5 that
 * ServiceError uses.
 */
namespace Quintar.Platform.Backend;

public static class AccountErrors
{
    /// <summary>
    /// Also given when a phone number holds no digit.
    /// </summary>
    public static readonly ServiceError BadCredential = new(10, "The credential is wrong");
    public static readonly ServiceError CredentialInUse = new(11, "The credential belongs to another account");
    public static readonly ServiceError ProviderNotLinked = new(12, "The account has no identity of that provider");
    public static readonly ServiceError UnknownUser = new(14, "There is no such user");
    public static readonly ServiceError ProviderAlreadyLinked = new(
        15,
        "The account already has an identity of that provider"
    );
}
