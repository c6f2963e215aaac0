namespace FirstMonth.Playtest;

/// <summary>The desks, the toilet, the stairs and the CEO. Desks are numbered from 0.</summary>
public static class OfficeMoves
{
    extension(Driver game)
    {
        public IEnumerable<int> StressedDesks =>
            Enumerable.Range(0, OfficeSpots.Seats.Count).Where(desk => game.Shows($"Stress {desk}")).ToList();

        public void WaitForStaffToSit()
        {
            var staff = game.Engine.Scenes.Active.FindAll<NPCStateMachine>().Select(each => each.Node).ToList();
            // One who stops on the way to let somebody pass has not sat down.
            game.WaitUntil(
                () =>
                    staff.All(each =>
                        !each.IsLive
                        || each.Get<NavAgent>() is { Velocity.X: 0, Velocity.Z: 0 } agent
                            && (!agent.IsRunning || agent.RemainingDistance < 0.05f)
                    ),
                what: "everybody to sit down"
            );
            game.Step();
        }

        public void WalkToDesk(int desk) => game.WalkTo($"Desk {desk}");

        public void GoToToilet()
        {
            game.WalkTo("Toilet");
            game.Confirm("Toilet");
            game.WaitForSlotToPass();
        }

        public void ChatWith(int desk)
        {
            game.WalkToDesk(desk);
            game.Confirm("Chat");
            game.Tap("Chat on");
            game.Tap("Chat on");
            game.WaitForSlotToPass();
        }

        /// <param name="desk">That of anybody who is stressed.</param>
        public void TreatEveryone(int desk)
        {
            game.WalkToDesk(desk);
            game.Confirm("Treat");
            game.WaitForSlotToPass();
        }

        /// <summary>Ends in whichever of the two trainings comes up.</summary>
        public void SendToTraining(int desk)
        {
            game.WalkToDesk(desk);
            game.Confirm("Training");
            game.WaitUntil(() => game.Scene != SceneIds.Office);
            game.WaitForFades();
        }

        public void WaitForSlotToPass()
        {
            game.WaitUntil(() => game.Shows("Time fade"), what: "the slot to be spent");
            game.WaitForFades();
        }

        public void GoUpstairs()
        {
            game.Use("Stairs");
            game.ArriveIn(SceneIds.CeoRoom);
        }

        public void GoDownstairs()
        {
            game.Use("Downstairs");
            game.ArriveIn(SceneIds.Office);
        }

        public void OpenFiringList()
        {
            game.Use("Talk");
            game.Tap("Firing");
        }

        /// <summary>From the office and back to it, on a day when the CEO is in.</summary>
        public void Fire(int desk)
        {
            game.GoUpstairs();
            game.OpenFiringList();
            game.Tap($"Fire {desk}");
            game.GoDownstairs();
        }
    }
}
