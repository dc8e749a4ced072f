namespace Quintar.Game.Standins;

/// <summary>Takes any name that is not blank, by its button or by Enter.</summary>
sealed class SignInSheet(TextField name, Action<string?> closed)
    : Sheet(accepted => closed(accepted ? name.Text : null))
{
    internal Pressable confirm = null!;

    bool HasName => !string.IsNullOrWhiteSpace(name.Text);

    protected override void OnCreated()
    {
        confirm.Interactable = false;
        name.Changed += _ => confirm.Interactable = HasName;
        name.Submitted += _ => Submit();
        name.Focus();
    }

    void Submit()
    {
        if (HasName)
            Accept();
        else
            name.Focus();
    }
}
