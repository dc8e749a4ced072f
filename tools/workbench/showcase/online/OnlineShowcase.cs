using Quintar.Game.Online;
using Quintar.Game.Online.Cloud;
using Quintar.Game.Online.Leaderboards;
using Quintar.Game.Online.Profile;
using Quintar.Game.Online.Rating;
using Quintar.Game.Online.Service;
using Quintar.Game.Online.Service.Standin;
using Quintar.Platform.SignIn;
using Quintar.Workbench.Driving;
using Quintar.Workbench.Saves;

namespace Quintar.Workbench.Showcase.Online;

/// <summary>The profile, the leaderboards and the rating popup, against the web service that the settings name.</summary>
sealed class OnlineShowcase : IShowcase
{
    static readonly (string Name, int Stars, int Level, long Power)[] rivals =
    [
        ("Rowan Ash", 212, 61, 48_200),
        ("Ivy Thorne", 198, 57, 51_900),
        ("Bram Stoke", 176, 49, 39_400),
        ("Mara Vell", 150, 44, 36_000),
        ("Odo Fenn", 121, 35, 22_750),
        ("Tessa Quill", 96, 27, 18_300),
        ("Hob Marsh", 64, 19, 9_100),
    ];

    public IEnumerable<Entry> Entries =>
        [
            Opened("profile", "middle", () => MainController.GetInstance().ShowPopupProfile()),
            Opened("profile-choice", "middle", ShowChoice, seconds: 2),
            Opened("leaderboards", "middle", ShowLeaderboards),
            Opened("rating", "start", () => MainController.GetInstance().ShowPopupRate()),
            Opened("accounts", "start", () => Stage.Add(Screen(1, AccountsSample.Accounts()))),
            Opened("change-cache", "start", () => Stage.Add(Screen(1, AccountsSample.Cache()))),
        ];

    /// <summary>This save links to an account that another installation made: take its copy or overwrite it?</summary>
    static void ShowChoice()
    {
        const string identity = "g1057";
        string token() => SignInNetwork.Issue(Provider.Google, "1057");
        Ask(SaveGameConfig.URL_LOGIN, Request.Login(identity, token(), "Rowan Ash", SaveGameConfig.deviceType));
        MainController.GetInstance().ShowPopupProfile();
        LoginSeverControler.Instance!.AccessToken = token();
        LoginSeverControler.Instance.LoginServerWithID(identity, "Rowan Ash");
    }

    static void ShowLeaderboards()
    {
        Seed();
        MainController.GetInstance().ShowPopupTopUser();
    }

    static Entry Opened(string name, string save, Action open, float seconds = 1) => new($"online/{name}", game =>
        {
            game.Prepare(save);
            Stage.Add(Screen(0, Backdrop()));
            MainControllerLayout.Template.Create(Stage.Persistent);
            OnlineServices.StartInSplash();
            game.Step(2);
            open();
            game.Wait(seconds);
        });

    /// <summary>Other players on the boards, each logged in and scored as their own game would.</summary>
    static void Seed()
    {
        foreach (var (name, stars, level, power) in rivals)
        {
            var login = ServiceReply.Read(
                Ask(
                    SaveGameConfig.URL_LOGIN,
                    Request.Login(
                        "r" + name,
                        SignInNetwork.Issue(Provider.Social, "r" + name),
                        name,
                        SaveGameConfig.deviceType
                    )
                )
            )!;
            string userId = login.Text(Quintar.Game.Online.Service.Key.USER_ID)!;
            string session = login.Text(Quintar.Game.Online.Service.Key.SESSION_KEY)!;
            foreach (var (type, point) in new[] { (1, (long)stars), (2, level), (3, power) })
                Ask(SaveGameConfig.URL_POST_SCORE, Request.SendTopUser(userId, session, type, point));
        }
    }

    /// <summary>
    /// The answer of the service that the save's settings point at, to a form sent there at once: the served one over its
    /// port, as any client reaches it, or else the stand-in inside the game.
    /// </summary>
    static string Ask(string path, IReadOnlyDictionary<string, string> form)
    {
        if (WebService.IsStandIn)
            return WebServiceStandIn.Local.Answer(path, form);

        using var client = new HttpClient { Timeout = OnlineSettings.Patience };
        using var request = new HttpRequestMessage(HttpMethod.Post, OnlineSettings.Address + path)
        {
            Content = new FormUrlEncodedContent(form),
        };
        using var reply = client.Send(request).EnsureSuccessStatusCode();
        using var body = new StreamReader(reply.Content.ReadAsStream());
        return body.ReadToEnd();
    }
}
