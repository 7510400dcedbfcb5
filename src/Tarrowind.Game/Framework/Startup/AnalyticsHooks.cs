namespace Tarrowind.Game;

// The places at which a statistics service could listen. None is attached: what the game reports goes through the bridge.
public sealed partial class GameController
{
    public void upLoginDataForParse(int state) { }

    public void upUserDataForParse() { }

    public void upNewUserdata() { }

    public void upLevelData(int state, int step1, int step2, int step3, int step4, int step5) { }

    public void upGoldData(int isAdd, int num, string source) { }
}

public sealed partial class DataManager
{
    public void GAEvent(string text) { }

    public void GAEventLevelStatus(int index, string level) { }
}
