/*
 * Shuts or opens the eyes through one face weight.
 */
namespace Prindle.Pet;

static class Eyelids
{
    public static void CloseLids(this PetFace face, bool closed) =>
        face[FaceShape.EyesClosed] = closed ? PetFace.FullWeight : 0;
}
