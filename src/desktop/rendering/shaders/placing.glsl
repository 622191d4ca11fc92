// Where a vertex of a model stands in the world.
layout(location = 0) in vec3 aPosition;
layout(location = 1) in vec3 aNormal;
layout(location = 2) in vec2 aUv;
layout(location = 3) in vec4 aColour;
layout(location = 4) in vec4 aSurface; // glow, gloss, pattern, bone

uniform mat4 uProjection;

#ifdef SCENERY
vec3 placed() { return aPosition; }
#else
// Each copy of the mesh has a record here: tint, glow tint and glow, then three matrix rows for each bone.
uniform samplerBuffer uPlacements;
uniform int uFirstRecord;
uniform int uRecordLength;

vec4 recorded(int entry) { return texelFetch(uPlacements, uFirstRecord + gl_InstanceID * uRecordLength + entry); }

mat3x4 boneRows()
{
    int first = min(2 + 3 * int(aSurface.w * 255.0 + 0.5), uRecordLength - 3);
    return mat3x4(recorded(first), recorded(first + 1), recorded(first + 2));
}

vec3 placed() { return vec4(aPosition, 1.0) * boneRows(); }
#endif
