/*
 * Declares a single empty static class, with no state or behaviour.
 */
namespace Corvane.Engine;

public static class Placeholder;
