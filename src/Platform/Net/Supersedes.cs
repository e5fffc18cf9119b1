namespace Tinkerwild.Platform.Net;

/// <summary>
/// Makes a buffered call the latest word of its kind on its view: the relay keeps it in place of the earlier calls of
/// that kind, so that what a room holds grows with its objects and not with its age. A call about one object (such as
/// an avatar on a deck) replaces only the calls of its kind about that object, and goes when that object goes; a call
/// about none replaces every call of its kind.
/// </summary>
public readonly record struct Supersedes(string Kind, int About = 0)
{
    public static Supersedes Nothing => new("");
}
