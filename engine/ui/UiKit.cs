/*
 * Declares an empty sealed class that holds no members or state.
 */
namespace Corvane.Engine;

public sealed class UiKit;
