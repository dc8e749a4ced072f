namespace Quintar.Game.Battle.Hud;

/// <summary>The marker that climbs the level bar, and turns into a boss's face when a boss wave begins.</summary>
public sealed class WaveProgressPointer : Behaviour
{
    const float PopScale = 5;
    const float PopSeconds = 0.5f;
    const float SettleSeconds = 0.4f;

    public Node _trans = null!;

    /// <summary>Normal, mini boss, big boss.</summary>
    public Image[] _imgIcons = [];
    public LevelType _currentlevelType;

    public void SetPosition(float yPos, LevelType levelType, bool forceUpdate)
    {
        _trans.LocalPosition = new Vector3(0, yPos, 0);
        if (levelType == _currentlevelType && !forceUpdate)
            return;

        Show(levelType);
    }

    /// <summary>Only the first three types have a face; the others leave the icon as it is.</summary>
    internal void Show(LevelType levelType)
    {
        switch (levelType)
        {
            case LevelType.Normal:
                ShowNormalIcon();
                break;
            case LevelType.MiniBoss:
                ShowMiniBossIcon();
                break;
            case LevelType.bigBoss:
                ShowBigBossIcon();
                break;
        }
    }

    public void ShowNormalIcon()
    {
        ShowOnly(0);
        _currentlevelType = LevelType.Normal;
    }

    /// <summary>Leaves the type as it is, so the face stays while the bar moves on.</summary>
    public void ShowMiniBossIcon() => Pop(ShowOnly(1));

    public void ShowBigBossIcon() => Pop(ShowOnly(2));

    Image ShowOnly(int index)
    {
        for (int i = 0; i < _imgIcons.Length; i++)
            _imgIcons[i].Node.SetActive(i == index);
        return _imgIcons[index];
    }

    static void Pop(Image icon) =>
        icon
            .Node.TweenScale(PopScale, PopSeconds)
            .Then(() => icon.Node.TweenScale(1, SettleSeconds).Eased(Ease.InCirc));
}
