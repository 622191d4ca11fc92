in vec3 vPosition;
in vec3 vNormal;
in vec2 vUv;
in vec4 vColour;
flat in vec3 vSurface;
out vec4 oColour;

uniform vec3 uEye;
uniform vec3 uSunLight;
uniform vec3 uSkyLight;
uniform vec3 uBounceLight;
uniform float uFogDistance;

uniform sampler2D uImage;
uniform sampler2DArray uPatterns;
uniform int uUnlit;
uniform int uBlending;
const int OPAQUE = 0, ADDITIVE = 2;

uniform sampler2DShadow uSceneryShadow;
uniform sampler2DShadow uFigureShadow;
uniform mat4 uToSceneryShadow;
uniform mat4 uToFigureShadow;
uniform vec2 uSceneryTexel; // in metres, and as a share of the map
uniform vec2 uFigureTexel;

uniform sampler2D uHeights;
uniform mat4 uToHeights;

// Three to a lamp: position and 1 / range squared; light and the beam's edge; direction and the edge's sharpness.
uniform vec4 uLamps[3 * MOST_LAMPS];

#if defined THRIFTY
const int SCENERY_SAMPLES = 2, FIGURE_SAMPLES = 1;
#elif defined STILL
const int SCENERY_SAMPLES = 5, FIGURE_SAMPLES = 3;
#else
const int SCENERY_SAMPLES = 8, FIGURE_SAMPLES = 8;
#endif

const vec3 GLASS = vec3(0.10, 0.16, 0.23);
const vec3 ROOM_LIGHT = vec3(1.0, 0.62, 0.25);

// 1 well inside a map, fading to 0 at its rim, so that nothing it holds ends in a hard line.
float within(vec2 place)
{
    vec2 reach = abs(place - 0.5);
    return saturate((0.5 - max(reach.x, reach.y)) * 25.0);
}

float sunThrough(sampler2DShadow map, mat4 toMap, vec2 texel, vec3 normal, int samples)
{
    // Stepping off the surface keeps it from shadowing itself.
    vec3 place = (toMap * vec4(vPosition + normal * texel.x * 1.8, 1.0)).xyz;
    float lit = 0.0;
    for (int i = 0; i < samples; i++)
    {
        // A sunflower spiral covers the disc evenly with any number of samples, and is wider for more.
        float turn = 0.8 + 2.4 * float(i), radius = samples == 1 ? 0.0 : 0.55 * sqrt(float(i) + 0.5);
        lit += texture(map, place + vec3(cos(turn), sin(turn), 0.0) * (radius * texel.y));
    }
    return mix(1.0, lit / float(samples), within(place.xy));
}

// How much sky the scenery leaves open: less in corners, at the feet of walls and under roofs.
float openness(vec3 normal)
{
    // A wall looks further out the higher up it is, so only its foot darkens.
    vec3 probe = vPosition + normal * (0.1 + 0.7 * clamp(vPosition.y, 0.0, 2.5) * (1.0 - abs(normal.y)));
    vec2 place = (uToHeights * vec4(probe, 1.0)).xy;
    vec2 heights = texture(uHeights, place).xy * HIGHEST_SHELTER; // mean and deviation
    float variance = heights.y * heights.y + 0.08;
    float rise = max(heights.x - probe.y, 0.0);
    float open = variance / (variance + rise * rise);
    return mix(1.0, 0.4 + 0.6 * open * open, within(place));
}

vec3 lampLight(vec3 normal)
{
    // Always every lamp, lit or not: in software a loop that cannot be unrolled costs more than all the rest together.
    vec3 sum = vec3(0.0);
    for (int i = 0; i < 3 * MOST_LAMPS; i += 3)
    {
        vec3 toLamp = uLamps[i].xyz - vPosition;
        float squared = dot(toLamp, toLamp) + 1e-4;
        toLamp *= inversesqrt(squared);
        float share = squared * uLamps[i].w;
        float fade = saturate(1.0 - share) / (1.0 + 6.0 * share);
        float beam = saturate((-dot(toLamp, uLamps[i + 2].xyz) - uLamps[i + 1].w) * uLamps[i + 2].w);
        sum += uLamps[i + 1].rgb * (fade * beam * beam * saturate(dot(normal, toLamp) * 0.75 + 0.25));
    }
    return sum;
}

vec3 shade(vec3 albedo, float gloss, vec3 normal, vec3 sight)
{
    float facing = dot(normal, uTowardsSun);
    float sun = sunThrough(uSceneryShadow, uToSceneryShadow, uSceneryTexel, normal, SCENERY_SAMPLES)
        * sunThrough(uFigureShadow, uToFigureShadow, uFigureTexel, normal, FIGURE_SAMPLES);
    float open = openness(normal);

    // Walls get a little more or less by their heading, and sunlight thrown back, or shade would be one flat tone.
    vec3 ambient = mix(uBounceLight, uSkyLight, normal.y * 0.4 + 0.6) * (1.0 + 0.22 * normal.x * normal.x)
        + uSunLight * (0.045 * saturate(-facing));
#ifndef SCENERY
    // Whatever moves gets a soft light from over the viewer's shoulder, so that it keeps its form and colour in shadow.
    float filled = saturate(dot(normal, normalize(vec3(sight.z, 0.9, -sight.x) * 0.8 - sight)));
    ambient += luma(uSkyLight) * 0.9 * filled * filled * (1.0 - 0.7 * sun * saturate(facing * 2.0));
#endif
    vec3 light = ambient * open + uSunLight * (saturate(facing) * sun * (0.5 + 0.5 * open)) + lampLight(normal);

    float glint = pow(saturate(dot(normal, normalize(uTowardsSun - sight))), 12.0 + 110.0 * gloss * gloss);
    vec3 mirrored = reflect(sight, normal);
    vec3 sky = toLinear(mix(uHorizon, uZenith, saturate(mirrored.y * 1.4))) * saturate(0.75 + mirrored.y * 1.5);
    float grazing = 1.0 - saturate(-dot(sight, normal));
    float reflectance = gloss * gloss * (0.1 + 0.5 * grazing * grazing * grazing) * open;
    glint *= sun * saturate(facing * 6.0) * (0.015 + 0.5 * gloss * gloss);
    return mix(albedo * light, sky, reflectance) + uSunLight * glint;
}

// True to the palette up to the middle tones, then a long shoulder in place of clipping.
vec3 toneMap(vec3 light)
{
    vec3 squared = light * light;
    return light * inversesqrt(sqrt(1.0 + squared * squared));
}

void main()
{
    vec3 sight = vPosition - uEye;
    float range = length(sight);
    sight /= range;
    vec3 normal = normalize(vNormal);
    normal *= uBlending != OPAQUE && dot(normal, sight) > 0.0 ? -1.0 : 1.0;

    vec4 colour = vColour;
    float glow = vSurface.x, gloss = vSurface.y;
    vec3 emitted = vec3(0.0);
#ifdef TEXTURED
    vec4 texel = texture(uImage, vUv);
    colour *= vec4(texel.rgb / max(texel.a, 0.004), texel.a);
#else
    vec3 pattern = texture(uPatterns, vec3(vUv, vSurface.z)).rgb; // half the brightness, glass, lit room
    colour.rgb = mix(colour.rgb, GLASS, pattern.g) * pattern.r * 2.0;
    gloss = max(gloss, pattern.g);
    emitted = ROOM_LIGHT * pattern.b;
#endif

    vec3 albedo = toLinear(colour.rgb);
    emitted += albedo * glow;

    // What is far brighter than the screen can show burns towards white.
    emitted += 0.05 * luma(albedo) * max(glow - 1.0, 0.0);
    vec3 lit = toScreen(toneMap(shade(albedo, gloss, normal, sight) * (1.0 - 0.7 * saturate(glow)) + emitted));
    vec3 shown = uUnlit == 1 ? colour.rgb : lit;

    float depth = range / uFogDistance;
    float clear = exp2(-depth * (0.6 + 0.4 * depth));
    float halo = saturate(glow * 0.33 - 0.15) * clear;
    if (uBlending == ADDITIVE)
        oColour = vec4(shown * clear, 0.3 + halo) * colour.a;
    else if (uBlending == OPAQUE)
        oColour = vec4(mix(haze(sight), shown, clear), halo);
    else
        oColour = vec4(mix(haze(sight), shown, clear), 1.0) * colour.a;
}
