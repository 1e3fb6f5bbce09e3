namespace Orvex.Extra.Utils;

/// <summary>Helpers for scene objects.</summary>
public static class Gameobject_Ex
{
    /// <summary>Shows exactly the first <paramref name="needCount"/> children, making missing ones from a template.</summary>
    public static void MakeItems(this Node parent, Template template, int needCount)
    {
        while (parent.Children.Count < needCount)
            template.Instantiate(parent);
        for (var i = 0; i < parent.Children.Count; i++)
            parent.Children[i].SetActive(i < needCount);
    }
}
