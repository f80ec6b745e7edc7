namespace Skarnwardens.Model;

/// <summary>What can be explored by the road, in the order of the texts.</summary>
enum RoadsideObject
{
    Statue,
    Grave,
    Tree,
    Well,
}
