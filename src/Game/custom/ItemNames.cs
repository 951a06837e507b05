using System.Text;

namespace Game.Custom;

/// <summary>Items are named in English by their art; each name's words in the player's language have an id made from it.</summary>
public static class ItemNames
{
    /// <summary>"Chef's hat" is "item_chef_s_hat": lower case, every run of other characters one underscore.</summary>
    public static string TextId(string name)
    {
        var id = new StringBuilder("item_", name.Length + 5);
        var gap = false;
        foreach (var c in name)
        {
            if (char.IsAsciiLetterOrDigit(c))
            {
                if (gap && id.Length > 5)
                {
                    id.Append('_');
                }
                id.Append(char.ToLowerInvariant(c));
                gap = false;
            }
            else
            {
                gap = true;
            }
        }
        return id.ToString();
    }
}
