namespace Kestrune.Game.Character.Items;

/// <summary>Every kind of item, and the categories that they are sorted into.</summary>
public sealed class ItemCollection
{
    public required ItemCategory[] Categories;
    public required ItemType[] ItemTypes;

    public ItemCategory? FindCategory(string name) => Array.Find(Categories, category => category.m_Name == name);
}

/// <summary>A named group of item kinds, such as one equipment slot.</summary>
public sealed record ItemCategory(string m_Name, int m_ID);
