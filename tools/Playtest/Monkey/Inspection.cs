namespace FirstMonth.Playtest;

/// <summary>
/// Looks a room over once its panels are closed, for the harm that a bot would play on with and a player would not:
/// a control that never came back, a figure that went stale, music that stayed down.
/// </summary>
public static class Inspection
{
    public static void Inspect(this Driver game)
    {
        if (game.Scene is not (SceneIds.Office or SceneIds.CeoRoom or SceneIds.UmmuRoom))
            return;
        var state = game.State;
        Demand(game.CanTap("Phone") && game.Shows("Resting phone"), "the phone is not in its corner");
        Demand(game.CanTap("Stick"), "the stick is gone");
        Demand(game.Shows("Mood") && game.MoodShown == state.UmmuMood, "the mood card is wrong");
        Demand(
            game.Kept<BgmManager>().AudioSources.Volume == game.Kept<MusicPersistentData>().ValueBGM,
            "the music is not at the player's volume"
        );
        if (Overflow.Find(game.Engine).FirstOrDefault() is { } label)
            throw game.IsStuck($"\"{label.Text}\" does not fit");
        Demand(!game.Find<PlayerAnimationHandler>().IsMoving, "Ummu walks on the spot");
        Demand(((Key[])[Key.A, Key.D, Key.W]).Any(key => Walks(game, key)), "the keys do not move Ummu");
        if (game.Scene != SceneIds.Office)
            return;

        game.WaitForStaffToSit();
        var staff = state.CurrentEmployeesClass;
        Demand(game.SlotsShown == state.SavedCurrentTimeSlot, "the slots shown are wrong");
        Demand(game.TakenDesks.Count == staff.Count, "the desks do not match the staff");
        Demand(game.StressedDesks.Count() == staff.Count(each => each.isStress), "the stress marks are wrong");
        Demand(
            state.Hours >= TimeSlots.StartOf(game.SlotsShown) && state.Hours <= TimeSlots.EndOf(game.SlotsShown),
            "the clock is outside its slot"
        );

        void Demand(bool holds, string otherwise)
        {
            if (!holds)
                throw game.IsStuck(otherwise);
        }
    }

    static bool Walks(Driver game, Key key)
    {
        var ummu = game.Find<ClickToMove>().Node;
        var from = ummu.Position;
        game.Hold(key, 0.2f);
        return Vector3.Distance(from, ummu.Position) > 0.05f;
    }
}
