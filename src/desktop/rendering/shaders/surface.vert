#include placing.glsl
#include surface.glsl

uniform vec3 uEye;
uniform float uFogDistance;
uniform vec3 uSunLight;
uniform vec3 uSkyLight;
uniform vec3 uBounceLight;

uniform mat4 uToSceneryShadow;
uniform mat4 uToFigureShadow;
uniform mat4 uToHeights;
uniform vec2 uShadowTexels; // in metres: the scenery's and the figures'

vec3 worldNormal()
{
#ifdef SCENERY
    return aNormal;
#else
    // The cofactors keep normals true under uneven scaling.
    mat3 rows = mat3(boneRows());
    mat3 cofactors = mat3(cross(rows[1], rows[2]), cross(rows[2], rows[0]), cross(rows[0], rows[1]));
    return normalize(aNormal * cofactors) * sign(dot(rows[0], cofactors[0]));
#endif
}

void paint()
{
    vUv = aUv;
    vColour = aColour;
    vSurface = vec3(aSurface.x * MOST_GLOW, aSurface.y, aSurface.z * 255.0);
#ifndef SCENERY
    vec4 tint = recorded(0), glow = recorded(1);
    vColour *= vec4(aSurface.x > 0.0 ? glow.rgb : tint.rgb, tint.a);
    vSurface.x += glow.a;
#endif
}

void light(vec3 position, vec3 normal)
{
    float facing = dot(normal, uTowardsSun);
    vNormal = vec4(normal, facing);
    vSunLight = uSunLight;
    vFillLight = 0.9 * luma(uSkyLight);

    // Walls get a little more or less by their heading, and sunlight thrown back, or shade would be one flat tone.
    vec3 ambient = mix(uBounceLight, uSkyLight, normal.y * 0.4 + 0.6) * (1.0 + 0.22 * normal.x * normal.x);
    vAmbient = vec4(ambient + uSunLight * (0.045 * saturate(-facing)), position.y);

#ifdef THRIFTY
    for (int lamp = 0; lamp < MOST_LAMPS; lamp++)
    {
        vWaysToLamps[lamp] = wayToLamp(lamp, position);
        vLightsOfLamps[lamp] = lightOfLamp(lamp);
    }
#else
    vPosition = position;
#endif
}

void findOnMaps(vec3 position, vec3 normal)
{
    // Stepping off the surface keeps it from shadowing itself.
    vOnSceneryShadow = (uToSceneryShadow * vec4(position + normal * (1.8 * uShadowTexels.x), 1.0)).xyz;
    vOnFigureShadow = (uToFigureShadow * vec4(position + normal * (1.8 * uShadowTexels.y), 1.0)).xyz;
    vOnHeights = vec4((uToHeights * vec4(position, 1.0)).xy, (uToHeights * vec4(normal, 0.0)).xy);
}

void main()
{
    vec3 position = placed(), normal = worldNormal();
    gl_Position = uProjection * vec4(position, 1.0);

    vec3 sight = (position - uEye) / uFogDistance;
    vSight = vec4(sight, dot(sight, uTowardsSun));

    // Whatever can be seen through is lit on the side that shows.
    normal *= uBlending != OPAQUE && dot(normal, sight) > 0.0 ? -1.0 : 1.0;
    paint();
    light(position, normal);
    findOnMaps(position, normal);
    handOnAir();
}
