/*
 * Runs the main menu's sign-in chain against a fake that stands in for the game services, the
 * cloud sign-in and the backend at once. The fake notes each call by a short word and queues its
 * answer; the test then hands the answers out one by one, and an answer may lead the chain to its
 * next call. What is compared in the end is the order of the calls, the errors logged and whether
 * success was reported.
 */
namespace FirstMonth.Tests;

public class SignInTests : BareGame
{
    const string Code = "one-time-secret";

    /// <summary>
    /// A row holds the fake's answers, the calls expected in order, and a fragment of each expected
    /// error line. A plain new() succeeds throughout. A refused silent sign-in leads to "ask": with
    /// Unavailable the player is asked, agrees, and the chain still reaches the backend with one
    /// error logged.
    /// </summary>
    public static TheoryData<Services, string, string[]> Outcomes =>
        new()
        {
            { new(), "check activate auth access cloud backend", [] },
            {
                new() { Dependencies = DependencyStatus.Outdated },
                "check",
                ["Outdated"]
            },
            {
                new() { Silent = SignInStatus.Unavailable },
                "check activate auth ask access cloud backend",
                ["Error Code: Unavailable"]
            },
            {
                new() { Silent = SignInStatus.InternalError, Asked = SignInStatus.Canceled },
                "check activate auth ask",
                [
                    "Login Gagal. Error Code: InternalError",
                    "Terjadi masalah internal.",
                    "Error Code: Canceled",
                    "Pengguna membatalkan login.",
                ]
            },
            {
                new() { Cloud = CloudSignIn.Cancelled },
                "check activate auth access cloud",
                ["cancelled"]
            },
            {
                new() { Cloud = new(Error: $"{Code} has expired") },
                "check activate auth access cloud",
                ["has expired"]
            },
            {
                new() { BackendError = "closed" },
                "check activate auth access cloud backend",
                ["Gagal login: closed"]
            },
        };

    [Theory]
    [MemberData(nameof(Outcomes))]
    public void The_chain_goes_as_far_as_it_can_and_never_logs_the_code(
        Services services,
        string calls,
        string[] errors
    )
    {
        // One object fills the three roles, so its Calls list shows the order across services and
        // not just within one.
        World.Attach(
            new MainMenuInitializer
            {
                _gameServices = services,
                auth = services,
                _backend = services,
            }
        );
        Run();
        // Answering can queue another answer, so the queue is drained until it is empty. The limit
        // of 20 ends the test if the chain keeps asking; the longest row needs six answers.
        for (var answers = 0; answers < 20 && services.Pending.TryDequeue(out var answer); answers++)
            answer();

        Assert.Equal(calls, string.Join(' ', services.Calls));
        // The two lists must match in length and order, but a log line need only contain its
        // fragment.
        Assert.Equal(errors, Logged.At(LogLevel.Error), (expected, line) => line.Contains(expected));
        // Success is due when the last call was to the backend and it reported no error, so the
        // "closed" row, which also ends in "backend", must not log it.
        Assert.Equal(
            calls.EndsWith("backend") && services.BackendError is null,
            Logged.Messages.Contains("Login berhasil!")
        );
        // This bites in the row whose cloud error quotes the code: "has expired" must reach the
        // log while the code in front of it must not.
        Assert.DoesNotContain(Logged.Messages, line => line.Contains(Code));
    }

    /// <summary>Answers later, as a real service would.</summary>
    public sealed class Services : IGameServices, ICloudAuth, IGameBackend
    {
        public DependencyStatus Dependencies { get; init; }
        public SignInStatus Silent { get; init; }
        public SignInStatus Asked { get; init; }
        public CloudSignIn Cloud { get; init; } = new("user-7");
        public string? BackendError { get; init; }
        public string? CurrentUserId => Cloud.UserId;

        internal List<string> Calls { get; } = [];
        internal Queue<Action> Pending { get; } = [];

        public void CheckAndFixDependencies(Action<DependencyStatus> answered) =>
            Later("check", () => answered(Dependencies));

        /// <summary>
        /// This call has no callback, so it is noted without queuing an answer.
        /// </summary>
        public void Activate(bool debugLog) => Calls.Add("activate");

        public void Authenticate(Action<SignInStatus> answered) => Later("auth", () => answered(Silent));

        public void ManuallyAuthenticate(Action<SignInStatus> answered) => Later("ask", () => answered(Asked));

        public void RequestServerSideAccess(bool forceRefreshToken, Action<string> answered) =>
            Later("access", () => answered(Code));

        public void SignInWithCode(string authorisationCode, Action<CloudSignIn> answered)
        {
            Assert.Equal(Code, authorisationCode);
            Later("cloud", () => answered(Cloud));
        }

        public void LoginWithCustomId(string customId, bool createAccount, Action succeeded, Action<string> failed)
        {
            // The id must be the one the cloud sign-in returned, which ties this step to the one
            // before.
            Assert.Equal(("user-7", true), (customId, createAccount));
            Later("backend", BackendError is { } report ? () => failed(report) : succeeded);
        }

        /// <summary>
        /// The call is noted at once but the callback runs after the caller has returned, so the
        /// chain cannot lean on an immediate answer.
        /// </summary>
        void Later(string call, Action answer)
        {
            Calls.Add(call);
            Pending.Enqueue(answer);
        }
    }
}
