/*
 * Names the numbers that identify scenes, so that code such as PlayerDataContainer.ClearData can
 * store UmmuRoom as the place to resume; changing a value would make an existing save point to
 * another scene.
 */
namespace FirstMonth.Game.Core;

/// <summary>The build index of every scene. Save files hold these numbers.</summary>
public static class SceneIds
{
    public const int MainMenu = 0;
    public const int Office = 1;
    public const int Interview = 2;
    public const int UmmuRoom = 3;
    public const int CeoRoom = 4;
    public const int CatGame = 5;
    public const int TypingTraining = 6;
    public const int CityMap = 7;
    public const int Intro = 8;
    public const int Train = 9;
    public const int MothersDeath = 10;
    public const int OfficeClosing = 11;
    public const int AfterClosing = 12;
    public const int Report = 13;
    /// <summary>
    /// No fixed offset links a scene to its tutorial twin: Office 1 pairs with 14, but CeoRoom 4
    /// with 16.
    /// </summary>
    public const int TutorialOffice = 14;
    public const int TutorialInterview = 15;
    public const int TutorialCeoRoom = 16;
    public const int TutorialTypingTraining = 17;
    public const int TutorialCityMap = 18;
    public const int TutorialUmmuRoom = 19;
    public const int GameOver = 20;
    public const int CountingTraining = 21;
    public const int Cooking = 22;
    public const int TutorialCountingTraining = 23;
}
