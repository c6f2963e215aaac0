using System.Globalization;
using System.Text.RegularExpressions;

namespace FirstMonth.Playtest;

/// <summary>What a player reads off the screen before she makes up her mind.</summary>
public static partial class Readings
{
    extension(Driver game)
    {
        public int MoodShown => FirstNumber(((GaugeCard)game.Find("Mood")).Figures.Text);

        public int SlotsShown => FirstNumber(((Badge)game.Find("Slots")).Label.Text);

        public bool IsGoingHome => game.Scene == SceneIds.Office && game.SlotsShown == 0;

        /// <summary>
        /// Ummu is on her way somewhere and getting there, which may take a while when she waits for somebody to pass.
        /// One who walks on the spot is not getting anywhere.
        /// </summary>
        public bool IsUmmuWalking =>
            game.Engine.Scenes.Active.FindAll<ClickToMove>().FirstOrDefault()?.Node.Get<NavAgent>()
                is { IsRunning: true, HasPath: true } walk
            && walk.Velocity != Vector3.Zero;

        /// <summary>The desks at which somebody is to be seen.</summary>
        public IReadOnlyList<int> TakenDesks =>
            [
                .. Enumerable
                    .Range(0, OfficeSpots.Seats.Count)
                    .Where(desk => game.Shows($"Desk {desk} marker") || game.IsAt($"Desk {desk}")),
            ];

        /// <summary>The name at the head of the CV on the interview's desk.</summary>
        public string CandidateShown
        {
            get
            {
                var sheet = (Image)game.Find("Sheet " + CvSection.All[0].LineKey(0)).Parent!;
                return ((WidgetSprite)sheet.Sprite!).Root.FindAll<Label>().ElementAt(1).Text;
            }
        }

        /// <summary>The senders in the inbox whose e-mail has an invitation to press, from the top.</summary>
        public List<string> ReadApplications()
        {
            game.OpenLaptop();
            return game
                .Senders.Distinct()
                .Where(sender =>
                {
                    game.ReadEmail(sender);
                    return game.Shows("Interview");
                })
                .ToList();
        }

        /// <summary>By the company report, the points that the month will end on at this rate.</summary>
        public int ReadOutlook()
        {
            var sofar = FirstNumber(((GaugeCard)game.Find("Productivity")).Figures.Text);
            game.OpenLaptop("Report");
            return sofar + FirstNumber(game.Read("Projection"));
        }

        /// <summary>By the bank, what will be left when the salaries are paid.</summary>
        public int ReadSpareMoney()
        {
            game.OpenLaptop("Bank");
            game.Tap("Upcoming");
            return FirstNumber(game.Read("Balance")) - FirstNumber(game.Read("Salaries due"));
        }
    }

    static int FirstNumber(string text) =>
        int.Parse(Number().Match(text).Value, NumberStyles.AllowThousands, CultureInfo.InvariantCulture);

    [GeneratedRegex("[0-9][0-9,]*")]
    private static partial Regex Number();
}
