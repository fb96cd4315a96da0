/*
 * Builds the shared error text for a singleton that was not found.
 */
namespace FreeKick.Game;

static class SingletonMessages
{
    public static string Missing(Type type) => $"An instance of {type.Name} is needed in the scene, but there is none.";
}
