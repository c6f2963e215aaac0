namespace FirstMonth.Playtest;

/// <summary>The laptop and the interview.</summary>
public static class HiringMoves
{
    extension(Driver game)
    {
        /// <summary>For a test or a picture that begins in the interview scene.</summary>
        public void SetUpInterview(int applicant)
        {
            game.SetUpOffice(staff: []);
            game.Kept<InterviewPersistentData>()
                .OnSetCurrentEmployeeDataContainer(game.Kept<Constants>().GetEmployeeDataContainerByID(applicant));
        }

        /// <summary>The senders of the open inbox, from the top.</summary>
        public IReadOnlyList<string> Senders => [.. Emails(game).Select(email => email.Label.Text)];

        /// <param name="tab">"Inbox", "Linked Out", "Bank" or "Report".</param>
        public void OpenLaptop(string tab = "Inbox")
        {
            if (!game.Shows("Laptop screen"))
                game.Use("Laptop");
            game.Tap(tab);
        }

        public void CloseLaptop() => game.Tap("Close laptop");

        /// <summary>Returns when the slot's fade is over.</summary>
        public void PostJob()
        {
            game.OpenLaptop("Linked Out");
            game.Tap("Post job");
            game.WaitForSlotToPass();
        }

        /// <summary>Of several e-mails from one sender, the latest.</summary>
        public void ReadEmail(string sender)
        {
            game.OpenLaptop();
            var email = Emails(game).LastOrDefault(email => email.Label.Text == sender)
                ?? throw game.IsStuck($"{sender} has not written");
            game.ScrollTo(email);
            game.Tap(email);
        }

        public void Invite(string sender)
        {
            game.ReadEmail(sender);
            game.Tap("Interview");
            game.ArriveIn(SceneIds.Interview);
        }

        /// <returns>The pages of the answer.</returns>
        public List<string> Ask(int question)
        {
            game.Tap($"Question {question}");
            return game.ReadBubble();
        }

        /// <summary>Turns the candidate's pages to the last.</summary>
        public List<string> ReadBubble()
        {
            game.WaitUntil(() => game.Shows("Answer"));
            game.Wait(0.4f);
            var text = ((SpeechBubble)game.Find("Answer")).Text;
            List<string> pages = [text.Text];
            while (game.CanTap("Next page"))
            {
                game.Tap("Next page");
                pages.Add(text.Text);
            }
            return pages;
        }

        /// <summary>Looks down at the CV, unless she already does.</summary>
        public void TurnToCv()
        {
            WaitForCamera(game);
            if (game.Shows("Front view"))
                game.TapAt(game.Find("CV").Position);
            game.WaitUntil(() => game.Shows("CV view"));
            WaitForCamera(game);
        }

        /// <summary>Marks a line, such as "CV_MI3", and hears the explanation out.</summary>
        public List<string> MarkQuirk(string line, bool zoomed = false)
        {
            game.TurnToCv();
            if (zoomed)
            {
                game.Tap("Zoom");
                game.ScrollTo((Widget)game.Find("Zoomed " + line));
            }
            game.Tap((zoomed ? "Zoomed " : "Sheet ") + line);
            return game.ReadBubble();
        }

        public void Stamp(bool approve)
        {
            game.TurnToCv();
            game.TapAt(
                game.Find(approve ? InterviewStamp.ApproveTag : InterviewStamp.RejectTag).Get<Collider>().WorldCenter
            );
        }

        /// <summary>Stamps, sits through the verdict and goes back to the office; the slot's fade may be yet to come.</summary>
        public void Decide(bool approve)
        {
            var interview = game.Scene;
            game.Stamp(approve);
            if (approve)
                game.Tap("Back to the office");
            game.WaitUntil(() => game.Scene != interview, 30, "the way back to the office");
            game.WaitForFades();
        }

        /// <summary>Turns the wheel over a scroll view until one of its widgets is wholly in sight.</summary>
        public void ScrollTo(Widget widget)
        {
            var view = widget.Parent!;
            while (view is not ScrollView)
                view = view.Parent!;
            var window = (ScrollView)view;
            game.Wait(0.4f);
            for (var turns = 0; !window.ScreenRect.Grown(2).Contains(widget.ScreenRect); turns++)
            {
                if (turns > 100)
                    throw game.IsStuck($"'{widget.Name}' cannot be scrolled to");
                game.Scroll(
                    window.ScreenRect.Center,
                    Math.Sign(window.ScreenRect.Center.Y - widget.ScreenRect.Center.Y)
                );
            }
        }
    }

    static IEnumerable<Button> Emails(Driver game) => game.Find("E-mails").Children.Cast<Button>();

    static void WaitForCamera(Driver game)
    {
        game.Step();
        game.WaitUntil(() => !game.Engine.MainCamera.IsBlending);
    }
}
