namespace Corvane.Core;

/// <summary>When a module installs: the smallest value first.</summary>
public enum Priority { Highest = 5, High = 10, Simple = 100, Low = 1000 }

/// <summary>The builds in which a module takes part.</summary>
[Flags]
public enum BuildType { Debug = 1, Release = 2, Any = Debug | Release }

/// <summary>The platforms on which a module takes part.</summary>
[Flags]
public enum PlatformType { Editor = 1, IOS = 2, Android = 4, Mobile = IOS | Android, Any = Editor | Mobile }
