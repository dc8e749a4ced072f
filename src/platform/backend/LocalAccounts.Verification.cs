/*
 * Answers account questions that need no signed-in user, and turns a raw credential into the
 * lasting identity that the book knows. VerifyPhone notes the number behind each code it hands
 * out; Vetted later swaps that code for the number, and a social or Google token for a user id.
 */
using System.Security.Cryptography;
using Quintar.Platform.Reporting;
using Quintar.Platform.SignIn;

namespace Quintar.Platform.Backend;

sealed partial class LocalAccounts
{
    const int DigitsInCode = 6;

    /// <summary>
    /// The whole credential is the key, so check id and code must both match. It lives in memory
    /// only, so a restart forgets the codes.
    /// </summary>
    readonly Dictionary<Credential, string> numbersByCode = [];

    /// <summary>
    /// An address without an account gives an empty list, not a failure.
    /// </summary>
    public ServiceCall<IReadOnlyList<Provider>> ListProviders(string email) =>
        Answer<IReadOnlyList<Provider>>(call => call.Succeed(OwnerOf(email)?.Providers ?? []));

    public ServiceCall SendPasswordReset(string email) =>
        Answer(call =>
        {
            if (OwnerOf(email) is not { } owner)
            {
                call.Fail(AccountErrors.UnknownUser);
                return;
            }

            Journal.Write("backend", "password_reset", ("account", owner.Id));
            call.Succeed();
        });

    // There is no phone to send the code to, so this device always "reads" it by itself.
    public ServiceCall<PhoneCheck> VerifyPhone(string number, TimeSpan patience) =>
        Answer<PhoneCheck>(call =>
        {
            if (!number.Any(char.IsAsciiDigit))
            {
                call.Fail(AccountErrors.BadCredential);
                return;
            }

            // Two checks of one number get separate ids, yet both resolve to that number and so to
            // one account.
            var code = Credential.Phone(Tokens.New(), RandomNumberGenerator.GetString("0123456789", DigitsInCode));
            numbersByCode[code] = number;
            call.Succeed(new PhoneCheck(code.Subject, code));
        });

    /// <summary>
    /// The subject is the device id, so this installation keeps the same identity.
    /// </summary>
    public ServiceCall<Credential> FetchGameCentreCredential() =>
        Answer<Credential>(call => call.Succeed(new Credential(Provider.GameCentre, Services.DeviceId)));

    /// <summary>
    /// The empty password does no harm, since the book finds owners by subject alone.
    /// </summary>
    Account? OwnerOf(string email) => book.OwnerOf(Credential.Email(email, ""));

    /// <summary>
    /// The lasting identity behind a credential; absent if it is incomplete, its code was never sent, or the network
    /// does not vouch for its token.
    /// </summary>
    Credential? Vetted(Credential credential) =>
        credential switch
        {
            { Subject: "" } or { Provider: Provider.Email, Secret: "" } => null,
            { Provider: Provider.Phone } => numbersByCode.TryGetValue(credential, out string? number)
                ? new Credential(Provider.Phone, number)
                : null,
            { Provider: Provider.Social or Provider.Google } => SignInNetwork.Whose(
                credential.Provider,
                credential.Subject
            )
                is { } userId
                ? new Credential(credential.Provider, userId)
                : null,
            _ => credential,
        };
}
