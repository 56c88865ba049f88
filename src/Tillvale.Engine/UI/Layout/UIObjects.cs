namespace Tillvale.Engine.UI;

/// <summary>The short way from any part of an interface object to its rectangle.</summary>
public static class UIObjects
{
    extension(SceneMember member)
    {
        /// <summary>The object's rectangle, which it must have.</summary>
        public UIRect Rect => member.Require<UIRect>();
    }
}
