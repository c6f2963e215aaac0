namespace FirstMonth.Playtest;

/// <summary>What a player does in Ummu's room, on the map and at the month's end.</summary>
public static class EveningMoves
{
    extension(Driver game)
    {
        public void GoToBed()
        {
            game.WalkTo("Bed");
            game.Confirm("Bed");
        }

        public void StartCooking()
        {
            game.WalkTo("Rice cooker");
            game.Confirm("Cook");
        }

        /// <summary>Taps the cat's marker once, as a player would, and pets her when Ummu has caught up with her.</summary>
        public void PetBulla()
        {
            game.Tap("Bulla marker");
            game.WaitUntil(() => game.CanTap("Bulla"), patience: 15, "Ummu to catch up with Bulla");
            game.Tap("Bulla");
            game.WaitUntil(() => game.CanTap("Back"), what: "the petting view");
        }

        public void StartCatGame()
        {
            game.PetBulla();
            game.Confirm("Play with Bulla");
        }

        /// <summary>From the moment she goes to bed to the next morning's office, or to the first scene of an ending.</summary>
        public void SleepThrough()
        {
            game.WaitUntil(() => game.CanTap("Recap") || game.Scene != SceneIds.UmmuRoom, what: "the recap");
            if (game.Scene != SceneIds.UmmuRoom)
                return;
            game.Tap("Recap");
            game.WaitUntil(() => game.CanTap("Advertisement") || game.IsFading, what: "the recap to close");
            if (!game.IsFading)
                game.Tap("Advertisement");
            game.ArriveIn(SceneIds.Office);
        }

        /// <summary>On the map: presses a building, "Dorm" or "Office", and goes in when she has walked there.</summary>
        public void WalkInto(string building)
        {
            game.WaitForFades();
            game.TapAt(game.Find(building).Get<Collider>().WorldCenter);
            game.Tap("Enter " + building);
        }

        /// <summary>Clicks through whichever ending has begun, and the report after it, back to the menu.</summary>
        public void WatchEnding()
        {
            while (game.Scene != SceneIds.MainMenu)
            {
                game.WaitUntil(
                    () => game.Scene == SceneIds.MainMenu || game.CanTap("Next") || game.CanTap("Main menu"),
                    30,
                    "the ending to go on"
                );
                if (game.CanTap("Next"))
                    game.TapAt(Canvas.Screen.Center);
                else if (game.Scene != SceneIds.MainMenu)
                    game.Tap("Main menu");
            }
            game.WaitForFades();
        }
    }
}
