namespace Quintar.Game.Standins;

/// <summary>A question that a stand-in puts to the player. It is answered once.</summary>
class Sheet(Action<bool> answer) : Behaviour
{
    /// <summary>Hands over the answer, which is to be given once the game runs again.</summary>
    public event Action<Action>? Closed;

    public void Accept() => Close(accepted: true);

    public void Dismiss() => Close(accepted: false);

    void Close(bool accepted)
    {
        if (!IsDestroyed)
            Closed?.Invoke(() => answer(accepted));
    }
}
