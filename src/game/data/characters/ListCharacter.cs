/*
 * Keeps a list of characters, copies another list into it and numbers new allies.
 */
namespace Quintar.Game.Data.Characters;

public class ListCharacter
{
    public List<CharacterModel> listCharacters = [];

    /// <summary>
    /// Appends to what is already here, so calling it twice with one source leaves two copies of
    /// each character.
    /// </summary>
    public void CopyDataFromOther(ListCharacter other)
    {
        foreach (var source in other.listCharacters)
        {
            var copy = new CharacterModel();
            copy.CopyDataFromOtherChar(source);
            listCharacters.Add(copy);
        }
    }

    public void AddNewCharacterModel(CharacterModel model) => listCharacters.Add(model);

    /// <summary>The next free ally instance number.</summary>
    public int GetNewHeroIndex() => listCharacters.Select(character => character.index).DefaultIfEmpty().Max() + 1;
}
