layout(location = 0) in vec3 aPosition;
layout(location = 1) in vec3 aNormal;
layout(location = 2) in vec2 aUv;
layout(location = 3) in vec4 aColour;
layout(location = 4) in vec4 aSurface; // glow, gloss, pattern, bone

uniform mat4 uProjection;

// Each copy of the mesh has a record here: tint, glow tint and glow, then three matrix rows for each bone.
uniform samplerBuffer uPlacements;
uniform int uFirstRecord;
uniform int uRecordLength;

out vec3 vPosition;
#ifdef SHADED
out vec3 vNormal;
out vec2 vUv;
out vec4 vColour;
flat out vec3 vSurface; // glow, gloss, pattern
#endif

void main()
{
#ifdef SCENERY
    vPosition = aPosition;
#else
    int record = uFirstRecord + gl_InstanceID * uRecordLength;
    int rows = record + min(2 + 3 * int(aSurface.w * 255.0 + 0.5), uRecordLength - 3);
    vec4 x = texelFetch(uPlacements, rows), y = texelFetch(uPlacements, rows + 1), z = texelFetch(uPlacements, rows + 2);
    vPosition = vec4(aPosition, 1.0) * mat3x4(x, y, z);
#endif
    gl_Position = uProjection * vec4(vPosition, 1.0);

#ifdef SHADED
    vNormal = aNormal;
    vUv = aUv;
    vColour = aColour;
    vSurface = vec3(aSurface.x * MOST_GLOW, aSurface.y, aSurface.z * 255.0);
#ifndef SCENERY
    // The cofactors keep normals true under uneven scaling.
    mat3 cofactors = mat3(cross(y.xyz, z.xyz), cross(z.xyz, x.xyz), cross(x.xyz, y.xyz));
    vNormal = normalize(aNormal * cofactors) * sign(dot(x.xyz, cofactors[0]));

    vec4 tint = texelFetch(uPlacements, record), glow = texelFetch(uPlacements, record + 1);
    vColour *= vec4(aSurface.x > 0.0 ? glow.rgb : tint.rgb, tint.a);
    vSurface.x += glow.a;
#endif
#endif
}
