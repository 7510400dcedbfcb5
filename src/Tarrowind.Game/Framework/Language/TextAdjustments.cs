/*
 * Picks, by text key, the size, outline, spacing and offset that a label needs in English or
 * Chinese. DataManager.SetLanguageFont calls For once it has set its caller's outline and the
 * text, so an outline given here replaces the caller's, and null leaves the label as it is.
 * Outlines are shares from 0 to 1, which TextAdjustment.ApplyTo turns into widths.
 */
namespace Tarrowind.Game;

/// <summary>The fine tuning of single texts in English and Chinese. "Down" is the copy under a text, its shadow.</summary>
internal static class TextAdjustments
{
    public static TextAdjustment? For(string key, LanguageType language, bool down) => language switch
    {
        LanguageType.English => English(key, down),
        LanguageType.Simplified_Chinese or LanguageType.Traditional_Chinese =>
            Chinese(key, down, simplified: language == LanguageType.Simplified_Chinese),
        _ => null,
    };

    private static TextAdjustment? English(string key, bool down)
    {
        // The first match wins, so the exact "LOADINGTEXT" must stand before the Contains test,
        // which would match it too and give the caption an outline. The copy under
        // "Fail_InterFace_Restart" falls through to null and keeps its caller's outline.
        return key switch
        {
            "Game_Interface_Pause" => Layered(new(Size: 60), drop: 3.5f),
            "Common_Start" => Layered(new(Size: 60, Y: -2.5f), drop: 0.3f),
            "Setting_Connect" or "Setting_ConnectOut" => Layered(new(Size: 45, Spacing: -7.33f), drop: 2),
            "LOADINGTEXT" => new(Outline: 0),
            _ when key.Contains("LOADINGTEXT") => new(Outline: 0.5f),
            "Game_Interface_Moves" => Layered(new(Size: 25), drop: 0.5f, outline: 0.4f),
            "Fail_InterFace_Restart" when !down => new(Outline: 0.2f),
            "Setting_Music" or "Setting_Sound" => new(Size: 45),
            "Setting_On" or "Setting_Off" => new(Y: -5),
            "Game_Interface_Reset" or "Game_Interface_Quit" => new(Size: 45, Outline: 0.4f),
            "Setting_Set" or "SKILLBUYTITLE" or "MessageTitle" or "Level_Interface_Level" =>
                Layered(new(Size: 60, Y: -9), drop: 1.5f),
            "Win_InterFace_Next" => new(Outline: 0.3f),
            "Win_InterFace_Share" => new(Outline: 0.3f, X: 17, Y: -5),
            "BUY_MOVE_TITLE" => new(Outline: 0.253f),
            _ when key.Contains("Level_Type_") => new(Y: -6),
            _ when key.Contains("SKILLREMARK") => new(Size: 30, LineSpacing: 20),
            _ => null,
        };

        // The copy gets twice the outline and lies lower by the drop. "Common_Start" has outline
        // 0.3 at Y -2.5, and its copy 0.6 at Y -2.8.
        TextAdjustment Layered(TextAdjustment both, float drop, float outline = 0.3f) =>
            down ? both with { Outline = 2 * outline, Y = both.Y - drop } : both with { Outline = outline };
    }

    private static TextAdjustment? Chinese(string key, bool down, bool simplified)
    {
        // The null for "LOADINGTEXT" keeps the caption out of the Contains test below it. Where an
        // arm depends on simplified, Traditional Chinese gets null and so keeps the caller's
        // outline.
        return key switch
        {
            "Game_Interface_Pause" or "Setting_Set" => Large(under: 0.2f, drop: 3.2f) with { Spacing = 8 },
            "Common_Start" => Large(under: 0.2f, drop: 0.2f),
            "Setting_Connect" or "Setting_ConnectOut" => Large(under: 0.1f, drop: 1.5f),
            "LOADINGTEXT" => null,
            _ when key.Contains("LOADINGTEXT") => simplified ? new(Outline: 0.16f) : null,
            "Game_Interface_Moves" => down ? new(Outline: 0.4f, Y: -0.25f) : new(Outline: 0.1f),
            "Fail_InterFace_Restart" => Large(under: 0.1f, drop: 0.2f),
            "Setting_Music" or "Setting_Sound" => new(Size: 50),
            "Game_Interface_Reset" or "Game_Interface_Quit" => new(Size: 45, Outline: 0.1f),
            "SKILLBUYTITLE" => Large(under: 0.2f, drop: 2.2f, outline: 0.058f) with { Spacing = 8 },
            "MessageTitle" or "Level_Interface_Level" => Large(under: 0.2f, drop: 2.2f, outline: 0.058f),
            "Win_InterFace_Next" when simplified => new(Outline: 0.1f),
            "Win_InterFace_Share" => new(Outline: 0.1f),
            "CELEBRATION" => new(Spacing: 10),
            "Win_InterFace_Score" => new(Size: 58),
            "Win_InterFace_HighScore" => new(Size: 47),

            // Before the booster texts, as a level type's text keeps its look in Chinese.
            _ when key.Contains("Level_Type_") => null,
            _ when key.Contains("SKILLREMARK") => new(Size: 28),
            _ => null,
        };

        // Unlike Layered in English, the copy's outline is given outright and not doubled, and
        // only the copy is moved. "Common_Start" has outline 0.083 at Y 0, and its copy 0.2 at Y
        // -0.2.
        TextAdjustment Large(float under, float drop, float outline = 0.083f) =>
            down ? new(Size: 60, Outline: under, Y: -drop) : new(Size: 60, Outline: outline);
    }
}
