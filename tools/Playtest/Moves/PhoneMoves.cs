namespace FirstMonth.Playtest;

/// <summary>What a player does with the phone.</summary>
public static class PhoneMoves
{
    public const string Mother = "Ibu";

    extension(Driver game)
    {
        /// <summary>Raises the phone if it rests, and opens an app from its home screen.</summary>
        public void OpenApp(string app)
        {
            game.Tap(game.Shows("Resting phone") || !game.Shows("Phone") ? "Phone" : "Phone home");
            game.Tap(app);
        }

        public void PutPhoneAway() => game.Tap("Put phone away");

        /// <summary>Scrolls the contacts down to a name and presses its call button.</summary>
        public void Dial(string name)
        {
            game.OpenApp("Contacts");
            game.Wait(0.5f);
            var list = (Widget)game.Find("Contact list");
            var row = list.Children.FirstOrDefault(row => row.FindAll<Label>().Any(label => label.Text == name));
            var call = row?.FindAll<Button>().Single() ?? throw game.IsStuck($"{name} is not among the contacts");
            for (var turns = 0; turns < list.Children.Count && !game.CanTap(call); turns++)
                game.Scroll(((Widget)list.Parent!).ScreenRect.Center, -3);
            game.Tap(call);
        }

        /// <summary>Waits for an answer and pages through the call.</summary>
        /// <param name="atEachPage">Runs while a page is up, before it is turned.</param>
        /// <returns>Every page that was shown.</returns>
        public List<string> HearCallOut(Action? atEachPage = null)
        {
            const int longerThanAnyCall = 60;
            List<string> pages = [];
            game.WaitUntil(() => game.CanTap("Call line"), what: "somebody to pick up");
            while (game.Shows("Call line"))
            {
                var bubble = (SpeechBubble)game.Find("Call line");
                pages.Add(bubble.Text.Text);
                atEachPage?.Invoke();
                game.Tap(bubble);
                if (pages.Count > longerThanAnyCall)
                    throw game.IsStuck("the call never ends");
            }
            return pages;
        }

        /// <summary>The evening call home, to its last page, which sends Ummu to bed.</summary>
        public List<string> CallMother()
        {
            game.Dial(Mother);
            game.Tap("Yes");
            return game.HearCallOut();
        }

        public void QuitFromPhone()
        {
            game.OpenApp("Settings");
            game.Confirm("Quit");
            game.WaitUntil(() => game.Engine.QuitRequested, what: "the game to quit");
        }

        public void SaveInDiary()
        {
            game.OpenApp("Diary");
            game.Tap("Save");
            game.Tap("Yes");
            game.PutPhoneAway();
        }

        /// <summary>Loads the saved game from the diary, and waits for the room it was saved in.</summary>
        public void LoadInDiary()
        {
            game.OpenApp("Diary");
            game.Confirm("Load");
            game.WaitForFades();
        }
    }
}
