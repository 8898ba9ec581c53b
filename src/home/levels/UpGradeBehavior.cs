namespace Prindle.Home;

/// <summary>Celebrates a new level when the pet next comes to rest, so that nothing is cut short.</summary>
public static class UpGradeBehavior
{
    public static void OnStateEnter()
    {
        if (!PlayerPrefsKey.IsUpGrade || PlayerStateManager.instance is null)
            return;

        PlayerPrefsKey.IsUpGrade = false;
        UIUpgrade.Show(isCurrentLevel: true, level: 0);
    }
}
