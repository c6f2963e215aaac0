namespace FirstMonth.Scenes;

/// <summary>The first evening. The player walks Ummu herself now, and rings her mother from the bed.</summary>
public static class TutorialNightScene
{
    public static void Build(Scene scene)
    {
        // The day was cut short when old HR left, and it is evening all the same.
        scene.GameState.ChangeCurrentTimeSlot(0);
        (scene.GameState._savedCurrentTimeInHour, scene.GameState._hours, scene.GameState._second) = (18, 18, 0);
        var home = new UmmuRoomScene(scene);
        var (night, phone, events) = (home.Night, home.Phone, scene.Events);
        scene.Add(new TutorialBGMSFXManager());
        var call = scene.Add(
            new TutorialNightPhaseManager
            {
                _onStartFade = events.StartNightFade,
                _ummuCall = night._ummuCallModel,
                _ummuSleep = night._ummuSleep,
                _ummuPlayer = night._ummuPlayer,
                _gameplayUI = night._uiGamePlay,
                _ummuHpUi = phone.MotherCallSwitch(),
                _ummuDialogueUI = phone.MotherBox,
                _ringingText = phone.Call.Ringing,
                _callDurationText = phone.Call.Timer,
            }
        );
        scene.On(
            events.TutorialCallAtBlack,
            call.OnSetCallMode,
            scene.Kept<SfxManager>().SFXRingging,
            scene.Engine.MainCamera.Cut
        );
        // Setting off from home fades the music too, so it waits for the lullaby.
        scene.On(events.TutorialBedAtBlack, call.OnSetSleepModel, night.OnBed, () =>
            night.After(3, scene.Handler.SetOriginFromDormTutorial)
        );

        var hint = new Badge(Palette.Cream, textSize: 21) { Anchor = Anchors.Bottom, Offset = new(0, -24) };
        home.Ummu.Prompts.Add(hint).Label.Key = Guide.Key("GoToBed");
        scene.Add(new HintUntil(hint, home.Bed));
        home.Ummu.Prompts.Add(
            new PillButton("Call home", Guide.Key("CallHome"), Palette.Cream, "phone", 17)
            {
                Anchor = Anchors.BottomRight,
                Offset = new(-12, -160),
                Does = call.OnStartCall,
            }
        );
        var light = new Spotlight(scene) { IsOff = true };
        light.Point(home.Bed);
        light.Point((Widget)home.Ummu.Prompts.Find(UmmuRoomSpots.Bed.Name + " marker")!);
    }
}
