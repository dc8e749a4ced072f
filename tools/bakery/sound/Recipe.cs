/*
 * Reads a recipe file into blocks: a line that starts with a space joins the latest heading, and
 * any other starts a new block. Each line carries its file name and number for error messages.
 */
namespace Quintar.Bakery.Sound;

/// <summary>A heading at the left margin of a recipe file, and the indented lines below it.</summary>
sealed record Recipe(RecipeLine Heading, List<RecipeLine> Lines)
{
    public string Kind => Heading.Verb;
    public string Name => Heading.Rest;
    public string Text => string.Join('\n', Lines.Prepend(Heading).Select(line => line.Text));

    public static List<Recipe> Read(string path)
    {
        List<Recipe> recipes = [];
        foreach (var (index, whole) in File.ReadLines(path).Index())
        {
            // Drops a trailing comment. Lines left blank are skipped but still counted, so the
            // reported numbers match the file.
            string text = whole.Split("//")[0];
            if (string.IsNullOrWhiteSpace(text))
                continue;

            var line = new RecipeLine(text, $"{Path.GetFileName(path)}({index + 1})");
            if (text[0] != ' ')
                recipes.Add(new(line, []));
            else
                (recipes.LastOrDefault() ?? throw line.Fault("this line has no heading")).Lines.Add(line);
        }

        return recipes;
    }

    public IEnumerable<RecipeLine> All(string verb) => Lines.Where(line => line.Verb == verb);
}
