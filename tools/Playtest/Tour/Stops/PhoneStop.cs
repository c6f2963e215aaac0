/*
 * Walks through the phone's apps by a table of taps, then pictures the gallery's end, a call left
 * to ring and a call heard to its end. It is all one game, so each tap relies on the screen the
 * one before it left open.
 */
namespace FirstMonth.Playtest;

/// <summary>The phone in the office: every app and page, a missed call and a call with an employee.</summary>
sealed class PhoneStop : ITourStop
{
    public string Prefix => "01";

    public void Visit(Tour tour)
    {
        // Steps without a picture name only move between pages.
        var game = tour.Start(SceneIds.Office, game => game.SetUpOffice([31, 5, 11]));
        (string Tap, string? Picture)[] steps =
        [
            ("Phone", "home"),
            ("Contacts", "contacts"),
            ("Back", null),
            ("Music", "music"),
            ("Now playing", "now-playing"),
            ("Phone home", null),
            ("Gallery", "gallery"),
            ("Photo", "photo"),
            ("Enlarge", "photo-enlarged"),
            ("Close photo", null),
            ("Phone home", null),
            ("Tips", "tips"),
            ("Next tip", "tips-next"),
            ("Back", null),
            ("Diary", "diary"),
            ("Back", null),
            ("Settings", "settings"),
            ("Sound", "sound"),
        ];
        foreach (var (tap, picture) in steps)
        {
            game.Tap(tap);
            if (picture is not null)
                tour.Snap("phone-" + picture);
        }

        game.OpenApp("Gallery");
        game.Wait(0.5f);
        game.Scroll(((Widget)game.Find("Gallery app")).ScreenRect.Center, -5);
        tour.Snap("phone-gallery-end");
        // The last child is taken whatever the number of photos, after the scroll has brought the
        // end into view.
        game.Tap((Widget)game.Find("Photos").Children[^1]);
        tour.Snap("phone-last-photo");

        game.Dial(PhoneMoves.Mother);
        tour.Snap("phone-ringing");
        // Nobody acts for five more seconds, which lets the ringing run out.
        tour.Snap("phone-missed", settle: 5);
        game.Tap("Hang up");
        game.Dial("Anna");
        var page = 0;
        game.HearCallOut(() => tour.Snap($"phone-employee-{++page}"));
    }
}
