/*
 * Sorts the statements of rig and motion files into named blocks, and later pastes blocks into
 * each other. ReadAll opens a block at each heading and gives it the statements up to the next
 * heading. Includes are resolved only in Expand, so a block may include one that stands further
 * down or in another file.
 */
namespace Tapward.Bake.Art;

/// <summary>A named block of a <c>.rigs</c> or <c>.motions</c> file, and the statements under its heading.</summary>
public sealed record Block(string Name, SourceLine Source, List<Statement> Statements)
{
    /// <summary>The rigs and the motions of the files; one file may hold both.</summary>
    public static (Dictionary<string, Block> Rigs, Dictionary<string, Block> Motions) ReadAll(IEnumerable<string> paths)
    {
        Dictionary<string, Block> rigs = [], motions = [];
        foreach (var path in paths)
        {
            // Starts afresh with each file, so a block cannot run on into the next one.
            Block? open = null;
            foreach (var statement in Statement.ReadAll(path))
            {
                if (statement.Keyword is "rig" or "motion")
                {
                    // Rigs and motions are named apart: a rig and a motion may share a name, two
                    // rigs may not.
                    var blocks = statement.Keyword == "rig" ? rigs : motions;
                    open = new Block(statement.Word(0), statement.Source, []);
                    if (!blocks.TryAdd(open.Name, open))
                    {
                        throw open.Source.Error($"'{open.Name}' is already defined at {blocks[open.Name].Source}");
                    }
                }
                else
                {
                    (open ?? throw statement.Source.Error("expected a rig or a motion")).Statements.Add(statement);
                }
            }
        }
        return (rigs, motions);
    }

    /// <summary>The statements, each passed through <paramref name="fill"/>, with every include pasted in.</summary>
    public IEnumerable<Statement> Expand(
        Dictionary<string, Block> blocks, Func<Statement, Statement> fill, params string[] outer) =>
        Statements.Select(fill).SelectMany(statement =>
        {
            // The statement has already been filled in, so the name to include may itself come
            // from a figure row.
            if (statement.Keyword != "include")
            {
                return [statement];
            }

            var name = statement.Word(0);
            // Holds the names on the way down to here only, so a block may be included twice side
            // by side. If A includes B and B includes A, expanding A fails when B comes up again
            // below itself.
            if (outer.Contains(name))
            {
                throw statement.Source.Error($"'{name}' includes itself");
            }

            return blocks.TryGetValue(name, out var included)
                ? included.Expand(blocks, fill, [.. outer, name])
                : throw statement.Source.Error($"there is no '{name}' to include");
        });
}
